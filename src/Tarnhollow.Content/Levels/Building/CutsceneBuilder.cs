/*
 * Turns a cutscene's definition into figures on the stage and a timeline that a Cutscene component
 * is given to play. Build casts the actors, writes the player's entrance and then goes through the
 * script with a running time. Schedule, Walk and Look write to the tracks at that time and return
 * how long they take, which moves the time on. Each Actor remembers the cell where the cues so far
 * leave it, so cues must be scheduled in script order. The tracks belong to the builder and keep
 * growing, so one builder serves one cutscene.
 */
namespace Tarnhollow.Content;

/// <summary>Puts a cutscene's cast on the stage, and lays its script out on a timeline.</summary>
internal sealed class CutsceneBuilder(PlacedRoom stage, SceneObject root, Camera camera)
{
    private const float SecondsPerCell = 0.6f;
    private const float TurnSeconds = 0.3f;
    private const float GestureSeconds = 1;
    private const float CameraSeconds = 1.5f;
    private const float RingSeconds = 1;
    private const float ReadingSeconds = 4.5f;

    /// <summary>
    /// Keyed by the names that cues use; a cue naming somebody who is not in the cast throws while
    /// the scene is being built.
    /// </summary>
    private readonly Dictionary<string, Actor> _actors = [];
    private readonly CameraTrack _camera = new(camera);
    private readonly EventTrack _events = new();

    /// <summary>
    /// Looked up on each use, so the calls stored on the event track find the phone when they fire,
    /// not when they are written.
    /// </summary>
    private static ClonePhoneManager Phone => ClonePhoneManager.Instance;

    public void Build(CutsceneDefinition cutscene)
    {
        // This track has no figure yet, unlike those from Cast; it is passed to CutsceneSetPlayer
        // below.
        var player = _actors[CutsceneDefinition.Player] = new Actor(new ActorTrack());
        foreach (var member in cutscene.Cast)
            _actors[member.Name] = Cast(member);

        // A message from the last room would otherwise hang over the whole scene.
        _events.Call(0, () => Phone.FadeMessage());
        var time = Enter(player);
        // The cues of a beat start together and the longest sets its length: a walk of 1.8 seconds
        // beside a turn of 0.3 moves the time on by 1.8. Max also does the scheduling, once per
        // cue, and throws on a beat without cues.
        foreach (var beat in cutscene.Script)
            time += beat.Cues.Max(cue => Schedule(cue, time));

        var director = new SceneObject("Cutscene");
        director.Add(new CutsceneSetPlayer { ActorTrack = player.Track });
        var tracks = _actors.Values.Select(actor => actor.Track);
        director.Add(new Cutscene { Tracks = [_camera, _events, .. tracks], Duration = time });
    }

    private Actor Cast(ActorDefinition member)
    {
        var figure = member.Enemy is { } enemy ? Enemies.Figure(root, enemy) : Clones.Build(root, member.Costume);
        figure.Transform.Position = (stage.Origin + member.Cell).Position;
        figure.Transform.EulerAngles = Constants.PlayerRotations[member.Facing];
        // A hidden figure is still built, so that a later Show cue has something to reveal.
        figure.IsActive = !member.StartsHidden;
        var track = new ActorTrack { Actor = figure.Transform, AnimatorLayer = Constants.CUTSCENE_ANIM_LAYER };
        return new Actor(track) { Cell = member.Cell };
    }

    /// <summary>
    /// The player comes along the jetty, from the last exit or, when the level opens here, from the spawn.
    /// </summary>
    private float Enter(Actor player)
    {
        var spawn = stage.Definition.Spawn.Cell;
        // The way in is the first side of the spawn that borders on a space; a spawn with none
        // throws here.
        var heading = Compass.All.First(side => stage.Definition.Spaces.Any(space => space.Cell == spawn.Toward(side)));
        player.Cell = spawn.Toward(heading, -1);
        // The walk goes from one cell behind the spawn to two beyond it, three cells or 1.8
        // seconds, while the camera takes 1.5. The script starts when the longer of the two is
        // over.
        return Math.Max(Look(null, 0), Walk(player, [spawn.Toward(heading, 2)], 0));
    }

    /// <summary>Returns how long the cue lasts.</summary>
    private float Schedule(Cue cue, float at)
    {
        switch (cue)
        {
            case Cue.Walk walk:
                return Walk(_actors[walk.Actor], walk.Path, at);
            case Cue.Face face:
                _actors[face.Actor].Track.TurnTo(at, Constants.PlayerRotations[face.Direction].Y, TurnSeconds);
                return TurnSeconds;
            case Cue.Play play:
                _actors[play.Actor].Track.Animate(at, play.Animation);
                return GestureSeconds;
            case Cue.Show show:
                _actors[show.Actor].Track.Show(at, show.IsShown);
                return 0;
            case Cue.Look look:
                return Look(look.Cell, at);
            // The phone rings, opens a second later and closes 4.5 seconds after that: a message
            // at 10 opens at 11 and fades at 15.5. It is told not to fade by itself, so the last
            // call is what ends it.
            case Cue.Say { Message: var message }:
                _events
                    .Call(at, () => Phone.TriggerMessage(message.Contact, message.Term, fadeAutomatically: false))
                    .Call(at + RingSeconds, () => Phone.OpenMessage())
                    .Call(at + RingSeconds + ReadingSeconds, () => Phone.FadeMessage());
                return RingSeconds + ReadingSeconds;
            case Cue.Sound sound:
                _events.Call(at, () => SoundManager.Instance.PlaySound(sound.Name));
                return 0;
            default:
                // Whatever has no case above must be a pause; a new kind of cue without its own
                // case fails on this cast.
                return ((Cue.Pause)cue).Seconds;
        }
    }

    private float Walk(Actor actor, IEnumerable<Cell> path, float start)
    {
        var time = start;
        actor.Track.Animate(time, "walk");
        // The filter is evaluated as the loop runs, so it compares with the cell just reached and
        // drops repeated cells, which would give no direction to turn to.
        foreach (var cell in path.Where(cell => cell != actor.Cell))
        {
            var way = (cell - actor.Cell).Position;
            // Time follows the straight distance, so a diagonal step of one cell each way takes
            // 1.41 * 0.6, about 0.85 seconds.
            var seconds = way.Length() * SecondsPerCell;
            // X comes before Z in Atan2, so a yaw of 0 looks along Z and 90 along X.
            actor.Track
                .TurnTo(time, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)))
                .MoveTo(time, (stage.Origin + cell).Position, seconds);
            actor.Cell = cell;
            time += seconds;
        }
        actor.Track.Animate(time, "idle");
        return time - start;
    }

    private float Look(Cell? cell, float at)
    {
        // Without a cell the camera frames the whole stage. The move takes the same time however
        // far it goes.
        var position = cell is { } close
            ? CameraFraming.PositionFor([stage.Origin + close], CameraFraming.CloseUpView)
            : CameraFraming.PositionFor(stage.Footprint);
        _camera.MoveTo(at, position, CameraSeconds);
        return CameraSeconds;
    }

    /// <summary>An actor's track, and where the cues so far leave the actor standing.</summary>
    private sealed record Actor(ActorTrack Track)
    {
        /// <summary>
        /// Relative to the stage, whose origin is added only when a position is worked out.
        /// </summary>
        public Cell Cell { get; set; }
    }
}
