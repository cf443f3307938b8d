namespace Tarnhollow.Workshop;

/// <summary>Checks the given level files, or all that the game ships.</summary>
internal static class CheckCommand
{
    public const string Usage = "check [FILE...] [--shortest] [--threads N]";

    public static int Run(Arguments arguments)
    {
        var provesShortest = arguments.Flag("--shortest");
        var threads = arguments.Option("--threads");
        var files = arguments.Rest() is { Length: > 0 } given ? given : [.. ContentFiles.In("levels")];

        var report = ContentCheck.Run(files, TextsBeside(files[0]), provesShortest, threads);
        foreach (var line in report.Rooms.Concat(report.Problems.Select(problem => $"{problem}")).Append(report.Summary))
            Console.WriteLine(line);
        return report.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A level in a content folder is checked against that folder's texts, so editing them needs no build.
    /// </summary>
    private static TextTable TextsBeside(string file)
    {
        var folder = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(file))!, "..", "text");
        return Directory.Exists(folder)
            ? Texts.Read(Directory.EnumerateFiles(folder, "*.yaml")
                .Select(path => (Path.GetFileName(path), File.ReadAllText(path))))
            : Texts.Shipped;
    }
}
