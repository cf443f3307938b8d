namespace Tarnhollow.Tests;

/// <summary>What the enemies' bodies show while the rules have already moved on.</summary>
public class EnemyBodyTests
{
    /// <summary>
    /// Stopped in its run by a trap or a shot, a charger turns from the way its body faces, without a jump, and ends
    /// facing as the rules have it: on the trap the way it ran, shot toward the shooter. The last row strikes it from
    /// behind, along its run, as a dasher's sweep can.
    /// </summary>
    [Theory]
    [InlineData("c . x . . E/_ _ _ S _ _", "c: charger east", "n tap:x", "e", null, "e")]
    [InlineData("_ _ n _ _ _/_ _ _ _ _ _/c . x . . E/_ _ _ _ S _", "n: sniper south; c: charger east", "n", "w", null, "n")]
    [InlineData("c . . . _/_ _ S . E", "c: charger east", "n", "s", "e", "w")]
    public void A_charger_stopped_in_its_run_turns_smoothly(
        string picture, string legend, string before, string move, string? shot, string end)
    {
        var room = Rooms.Play(picture.Replace('/', '\n'), legend.Split("; "));
        room.Play(before);
        var charger = room.Room.Enemy("c");
        var body = charger.Owner.GetInChildren<Animator>()!;

        room.Begin(Move.ParseAll(move, room.Room.Definition).Single());
        var (yaws, facing) = (new List<float>(), charger.CurrentDirection);
        while (charger.Owner.IsActive)
        {
            yaws.Add(charger.Transform.EulerAngles.Y);
            if (shot is not null && body.State == "step" && !charger.WillDie)
                charger.HandleCharacterSniped(Compass.Parse(shot)!.Value);
            facing = charger.CurrentDirection;
            room.Driver.Step();
        }

        Assert.Equal((true, Compass.Parse(end)), (charger.IsDead, facing));
        var turns = yaws.Zip(yaws.Skip(1), (from, to) => MathF.Abs(float.Ieee754Remainder(to - from, 360)));
        Assert.All(turns, turn => Assert.InRange(turn, 0, 80));
        Assert.Equal(Constants.PlayerRotations[facing].Y, yaws[^1], 0.01f);
    }

    /// <summary>Struck by the dasher, the sniper keeps its line in view through its dissolve, and shoots no one.</summary>
    [Fact]
    public void A_struck_sniper_shows_its_line_until_it_is_gone()
    {
        var room = Rooms.Play("3 . 2\nd n 1\n_ _ _\nS . E", "d: dasher 1 2 3", "n: sniper south");
        var sniper = room.Room.Enemy("n");
        var line = sniper.Owner.GetInChildren<LineRenderer>()!;

        room.Begin(Move.Swipe(Compass.East));
        room.Driver.WaitUntil(() => sniper.WillDie);
        var shown = new List<bool>();
        while (sniper.Owner.IsActive)
        {
            shown.Add(line.Enabled);
            room.Driver.Step();
        }

        Assert.Equal(Outcome.Playing, room.Settle());
        Assert.True(shown.Count > room.Driver.FrameRate);
        Assert.All(shown, Assert.True);
    }
}
