/*
 * Finds terms that lack a text in some language and reports a problem for each use of one. Both
 * entry points gather pairs of term and line and pass them to Missing, which asks the text table
 * language by language. OfLevel needs just the level's definition, while OfScreens starts the
 * campaign and reads the labels of the scenes that it loads.
 */
namespace Tarnhollow.Workshop;

/// <summary>Looks for the terms that are used and that some language lacks.</summary>
internal static class TermCheck
{
    public static IEnumerable<LevelProblem> OfLevel(LevelDefinition level, TextTable texts) =>
        Missing(level.File, TermsOf(level), texts);

    /// <summary>The terms on the labels of the menus and of a level's interface, hidden ones included.</summary>
    public static List<LevelProblem> OfScreens(Campaign campaign, TextTable texts)
    {
        var driver = MenuDriver.Start(campaign).Driver;
        // Gathered into a list before the next load, because the labels and the scene's name are
        // those of the moment.
        var problems = OfLoadedScene();
        Scenes.Load(campaign.Levels[0].Name);
        // The load takes effect in a played frame, so the labels are read after one step.
        driver.Step();
        return [.. problems, .. OfLoadedScene()];

        List<LevelProblem> OfLoadedScene()
        {
            var labels = Scenes.FindAll<Canvas>()
                .SelectMany(canvas => canvas.Owner.GetAllInChildren<LocalizedText>(includeInactive: true))
                .Where(label => label.Term.Length > 0);
            return [.. Missing(Scenes.Current, labels.Select(label => (label.Term, 1)), texts)];
        }
    }

    private static IEnumerable<LevelProblem> Missing(
        string file, IEnumerable<(string Term, int Line)> uses, TextTable texts) =>
        from use in uses
        let missing = texts.Languages.Where((_, index) => texts.Find(use.Term, index) is null).ToList()
        where missing.Count > 0
        select new LevelProblem(
            file,
            use.Line,
            $"the term {use.Term} has no text in {string.Join(", ", missing.Select(language => language.Code))}");

    private static IEnumerable<(string Term, int Line)> TermsOf(LevelDefinition level)
    {
        var messages = level.Rooms.SelectMany(room => room.Spaces)
            .Select(space => space.Message).OfType<MessageDefinition>()
            .Concat(level.Cutscene?.Script.SelectMany(beat => beat.Cues).OfType<Cue.Say>().Select(cue => cue.Message) ?? [])
            .ToList();
        return
        [
            (level.Name + Constants.WORLD_NAME_SUFFIX, 1),
            (level.Name + Constants.WORLD_INTRO_SUFFIX + 1, 1),
            (level.Name + Constants.WORLD_OUTRO_SUFFIX + 1, 1),
            .. level.Rooms.SelectMany(room => room.Hints)
                .Where(step => step.Term != HintStep.NoText).Select(step => (step.Term, step.Line)),
            .. messages.Select(message => (message.Term, message.Line)),
            .. messages.Where(message => message.Contact != Contacts.Tutorial)
                .Select(message => (Constants.CHARACTER_NAME_PREFIX + message.Contact, message.Line)),
        ];
    }
}
