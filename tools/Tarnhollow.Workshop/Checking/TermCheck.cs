namespace Tarnhollow.Workshop;

/// <summary>Looks for the terms that a level uses and some language lacks.</summary>
internal static class TermCheck
{
    public static IEnumerable<LevelProblem> Problems(LevelDefinition level, TextTable texts) =>
        from use in TermsOf(level)
        let missing = texts.Languages.Where((_, index) => string.IsNullOrWhiteSpace(texts.Find(use.Term, index))).ToList()
        where missing.Count > 0
        select new LevelProblem(
            level.File, use.Line, $"the term {use.Term} has no text in {string.Join(", ", missing.Select(language => language.Code))}");

    private static IEnumerable<(string Term, int Line)> TermsOf(LevelDefinition level)
    {
        var messages = level.Rooms.SelectMany(room => room.Spaces).Select(space => space.Message).OfType<MessageDefinition>()
            .Concat(level.Cutscene?.Script.SelectMany(beat => beat.Cues).OfType<Cue.Say>().Select(cue => cue.Message) ?? [])
            .ToList();
        return
        [
            (level.Name + Constants.WORLD_NAME_SUFFIX, 1),
            (level.Name + Constants.WORLD_INTRO_SUFFIX + 1, 1),
            (level.Name + Constants.WORLD_OUTRO_SUFFIX + 1, 1),
            .. level.Rooms.SelectMany(room => room.Hints).Where(step => step.Term != HintStep.NoText).Select(step => (step.Term, step.Line)),
            .. messages.Select(message => (message.Term, message.Line)),
            .. messages.Where(message => message.Contact != Contacts.Tutorial)
                .Select(message => (Constants.CHARACTER_NAME_PREFIX + message.Contact, message.Line)),
        ];
    }
}
