/*
 * Plays the animations of the player's and the enemies' figures and checks what can be seen of
 * them. The tests of single states get a fresh app and figure from Show, play a state by name and
 * let the driver run for some frames or seconds. The charger's turn is watched in a played room
 * instead. The last test checks tables and models: costumes, contacts, and the materials and
 * joints of each body.
 */
namespace Tarnhollow.Tests;

public class FigureTests
{
    [Theory]
    [InlineData(null, 0, "idle step0 step1 run_to_stopped activate_lever deactivate_lever set_trap phone phone_end Sleeping")]
    [InlineData(null, 0, "death stalker_death spoder_death charger_death dasher_death sniper_death")]
    [InlineData(null, 1, "idle walk run talk look_around wave recoil bow nod shake_head cheer")]
    [InlineData(null, 1, "raise_lantern kneel point sit look_down")]
    [InlineData(EnemyType.patrol, 0, "idle step finish")]
    [InlineData(EnemyType.stalker, 0, "idle step finish alert alert_idle")]
    [InlineData(EnemyType.charger, 0, "idle step finish alert_charger alert_idle attack_idle stopped")]
    [InlineData(EnemyType.ilvaneSniper, 0, "idle finish shoot")]
    [InlineData(EnemyType.ilvaneDash, 0, "idle finish dash stop")]
    [InlineData(EnemyType.ilvaneDash, 1, "idle walk alert attack collapse")]
    public void EveryStateThatIsPlayedByNameExistsAndMovesTheFigure(EnemyType? enemy, int layer, string states)
    {
        foreach (var state in states.Split(' '))
        {
            // Show starts the app anew for each state, so a warning or pose left by one cannot
            // count for the next.
            var (driver, animator) = Show(enemy);
            var joints = animator.Owner.GetInChildren<MeshRenderer>()!.Joints;
            animator.Play(state, layer);
            driver.Step(2);
            // ToList takes the matrices now. Left as a query, they would be read only in the
            // comparison, after the three further frames, and would equal the later ones.
            var before = joints.Select(joint => joint.Matrix).ToList();
            driver.Step(3);

            Assert.DoesNotContain(driver.Messages, message => message.Level == LogLevel.Warning);
            Assert.NotEqual(before, joints.Select(joint => joint.Matrix));
        }
    }

    [Theory]
    [InlineData("step0", 0.5f)]
    [InlineData("step1", 0.5f)]
    [InlineData("phone", 2.2f)]
    [InlineData("phone_end", 0.8f)]
    public void TheStatesThatThePhoneWaitsOutEndByThemselves(string state, float seconds)
    {
        var (driver, animator) = Show(null);
        animator.Play(state);
        driver.Wait(seconds);
        Assert.EndsWith("idle", animator.State, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(EnemyType.charger, "stopped", "idle", "step")]
    [InlineData(EnemyType.patrol, "finish", "idle", "step")]
    [InlineData(EnemyType.stalker, "alert", "idle", "alert_idle")]
    [InlineData(EnemyType.stalker, "idle", "alertIdle", "step")]
    [InlineData(EnemyType.stalker, "finish", "lost_player", "alert")]
    public void ATriggerNeitherCutsAStateShortNorLingersToSpoilALaterOne(EnemyType enemy, string state, string trigger,
        string later)
    {
        var (driver, animator) = Show(enemy);
        animator.Play(state);
        animator.SetTrigger(trigger);
        driver.Step(2);
        Assert.Equal(state, animator.State);

        // A trigger still waiting could take the animator out of this state within the next two
        // frames, so the state is checked again.
        animator.Play(later);
        driver.Step(2);
        Assert.Equal(later, animator.State);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(24)]
    [InlineData(144)]
    public void TheChargerIsSeenToTurnAboutOnceAndNeverToFlipBack(float frameRate)
    {
        var room = Playthrough.Of(LevelFile.ParseRoom("_ . _ _ _ _\nS . . . c E", "c: charger west"), frameRate);
        var art = room.Room.Enemy("c").Art!.Transform;
        room.Play("e");
        room.Begin(Move.Swipe(WaypointSwipeDirection.left));

        // Sampled as each frame is drawn: the rules turn the charger after that, and the clip lets go before the next.
        List<float> eastward = [];
        new SceneObject("Watcher").Add(new BeforeDrawing(() => eastward.Add(art.Forward.X)));
        room.Driver.Wait(3);

        // Forward.X is -1 while the charger faces west and 1 once it faces east.
        Assert.Equal((-1, 1), (MathF.Round(eastward[0]), MathF.Round(eastward[^1])));
        // A turn made in one jump would show no value in between, so some frame must catch it part
        // way.
        Assert.Contains(eastward, x => Math.Abs(x) < 0.9f);
        // Each sample is compared with the next, which may be lower by 0.001 at most: going from
        // 0.5 to 0.4 would be a flip back.
        Assert.All(eastward.Zip(eastward.Skip(1)), pair => Assert.True(pair.Second >= pair.First - 1e-3f));
    }

    [Fact]
    public void EveryCloneContactAndGhostIsThereAndTheWardrobeIsAffordable()
    {
        // Both lists are sorted and compared in full, so a costume without a variant numbered 0,
        // or with two of them, fails.
        Assert.Equal(
            Enum.GetValues<PlayerCostumes>(),
            Costumes.All.Where(variant => variant.CostumeNumber == 0).Select(variant => variant.Costume).Order());
        Assert.InRange(Costumes.All.Sum(variant => variant.StarCost), 1, 66);
        Assert.Equal(Enum.GetValues<Contacts>().Length,
            Portraits.Contacts.Select(contact => contact.avatar).Distinct().Count());

        Driver.ForScene(() => { });
        var templates = Costumes.All.Select(variant => variant.CostumePrefab)
            .Concat(Enum.GetValues<ModelType>().Select(Ghosts.Of));
        // The queries above run only here, when the scene already exists.
        foreach (var body in templates.Select(template => template.Instantiate().GetInChildren<MeshRenderer>()!))
        {
            Assert.Equal(body.Materials.Count, body.Mesh.Data.Slots.Length);
            // A vertex names its joint by its position in the list: with 20 joints, 0 to 19 are
            // allowed.
            Assert.All(body.Mesh.Data.Slots.SelectMany(slot => slot), vertex =>
                Assert.InRange(vertex.Joint, 0, body.Joints.Count - 1));
        }
    }

    /// <summary>
    /// No enemy type stands for the player's figure, built in the Wrenlow costume.
    /// </summary>
    private static (Driver Driver, Animator Animator) Show(EnemyType? enemy)
    {
        var driver = BareApp.Start();
        var figure = enemy is { } type ? Enemies.Figure(null, type) : Clones.Build(null, PlayerCostumes.Wrenlow);
        return (driver, figure.GetInChildren<Animator>()!);
    }

    private sealed class BeforeDrawing(Action look) : Component
    {
        protected override void LateUpdate() => look();
    }
}
