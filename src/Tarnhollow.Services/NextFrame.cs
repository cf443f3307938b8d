namespace Tarnhollow.Services;

/// <summary>Delivers a local service's answers in a later frame, as a remote one would, and across scene loads.</summary>
public static class NextFrame
{
    public static void Post(Action answer) => Run.Shared<Office>().Courier.StartRoutine(Deliver(answer));

    private static Routine Deliver(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }

    private sealed class Courier : Component;

    private sealed class Office
    {
        public readonly Courier Courier =
            new SceneObject("Service answers") { SurvivesLoads = true }.Add(new Courier());
    }
}
