using Tarnhollow.Desktop;

namespace Tarnhollow.Tests;

/// <summary>
/// Run as `Tarnhollow.Tests hold FOLDER`, the assembly takes the folder as the game does and keeps it as the game's
/// frame loop does, writing "held" each time it has taken it, until it is killed or its input ends.
/// </summary>
public static class Holder
{
    public static int Main(string[] args)
    {
        if (args is not ["hold", var folder])
            return 2;
        using var hold = FolderLock.TryTake(folder);
        if (hold is null)
            return 1;
        Console.WriteLine("held");
        var input = Task.Run(Console.In.ReadToEnd);
        while (!input.Wait(TimeSpan.FromMilliseconds(20)))
        {
            if (hold.Keep(_ => { }))
                Console.WriteLine("held");
        }
        return 0;
    }
}
