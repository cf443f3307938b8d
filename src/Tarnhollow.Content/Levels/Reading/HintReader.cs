/*
 * Turns one hint step into a term and a list of conditions, one for each phrase between commas.
 * ReadCondition settles what is tested from the first words, and its local functions check that
 * the named spaces fit and fill in the places when "at" is absent. Names are looked up in the
 * finished room, so its spaces, enemies and links must be read before its hints.
 */
using static Tarnhollow.Game.HintCondition.ConditionType;

namespace Tarnhollow.Content;

/// <summary>Reads one step of a room's hint, and chooses a place for each ghost that the step does not place.</summary>
internal static class HintReader
{
    public static HintDefinition Read(Field step, RoomDefinition room) => step.Entries.ToList() is [var (term, conditions)]
        ? new HintDefinition(term.Text, conditions.ReadEach(phrase => ReadCondition(phrase, room)), step.Line)
        : throw step.Problem("a hint step is one \"Term: conditions\" line");

    private static ConditionDefinition ReadCondition(Phrase phrase, RoomDefinition room)
    {
        // "player" and "show" are tried before any space name. Neither has a place to fall back
        // on, so both need "at".
        if (phrase.Take("player"))
            return new ConditionDefinition(PlayerPosition, [], NeededPlaces());
        if (phrase.Take("show"))
        {
            var shown = phrase.Take("player") ? null : EnemyOn(room.SpacesNamed(phrase.Word("who to show"))[0]);
            return new ConditionDefinition(CharacterHighlight, [], NeededPlaces(), shown?.Type);
        }

        var subjects = room.SpacesNamed(phrase.Word("a condition"));
        var first = subjects[0];
        // An "at" straight after the subject, as in "p at c2", tests position. Otherwise a state
        // word follows, and most states look for "at" again after it.
        if (Places() is { } places)
            return OfEnemy(CharacterPosition, places);
        var state = phrase.Word("the state that is tested");
        // "moved" and "unmoved" count from where the tile stands when the room begins. A tile that
        // StartsOut reaches home by moving, so its "moved" is MoveOn, while for one that begins at
        // home it is MoveOff.
        return state switch
        {
            "faces" => Facing(phrase.Direction()),
            "chases" => OfStalker(CharacterFollowing),
            "rests" => OfStalker(CharacterNotFollowing),
            "dies" => OfEnemy(CharacterDeath, Places() ?? Traps()),
            "lit" or "unlit" => OfTile(first.HasLight, state == "lit" ? LightOn : LightOff, first),
            "gone" or "solid" => OfTile(first.Glitch is not null, state == "gone" ? GlitchOn : GlitchOff),
            "turned" or "unturned" => OfTile(first.Turn is not null, state == "turned" ? RotateOff : RotateOn),
            "moved" => OfTile(first.Slide is not null, first.Slide is { StartsOut: true } ? MoveOn : MoveOff),
            "unmoved" => OfTile(first.Slide is not null, first.Slide is { StartsOut: true } ? MoveOff : MoveOn),
            _ => throw new FormatException($"unknown state \"{state}\""),
        };

        // Takes all the remaining words as places, so "at" must come last in a phrase. Null means
        // that there was no "at", and lets the caller choose a default.
        List<Cell>? Places() =>
            phrase.Take("at") ? [.. phrase.Rest("a space").SelectMany(room.SpacesNamed).Select(space => space.Cell)] : null;

        List<Cell> NeededPlaces() => Places() ?? throw new FormatException("\"at\" is missing");

        List<Cell> Traps() => [.. room.Spaces.Where(space => space.HasTrap).Select(space => space.Cell)];

        List<Cell> Cells() => [.. subjects.Select(subject => subject.Cell)];

        // ConvertAll looks up an enemy on every subject, so one space without an enemy fails the
        // condition, though only the first one's type is kept. The list of places is empty when
        // "dies" has no "at" and the room has no traps.
        ConditionDefinition OfEnemy(ConditionType type, List<Cell> places) => places.Count > 0
            ? new(type, Cells(), places, subjects.ConvertAll(EnemyOn)[0].Type)
            : throw new FormatException("say where it dies, with \"at\"");

        ConditionDefinition Facing(WaypointSwipeDirection direction) =>
            OfEnemy(CharacterDirection, Places() ?? [first.Cell]) with { Facing = direction };

        // The player's ghost stands where the stalker would notice her.
        ConditionDefinition OfStalker(ConditionType type)
        {
            if (EnemyOn(first) is not { Type: EnemyType.stalker } stalker)
                throw new FormatException($"only a stalker {state}");
            // Two cells ahead of the stalker: from a1 facing east, that is c1. If no space starts
            // there, the ghost goes on the stalker's own cell.
            var seen = room.Spaces.FirstOrDefault(space => space.Cell == first.Cell.Toward(stalker.Facing, 2));
            return new(type, Cells(), Places() ?? [(seen ?? first).Cell]);
        }

        // The player's ghost stands on the switch that works the tile.
        ConditionDefinition OfTile(bool fits, ConditionType type, SpaceDefinition? ghostPlace = null)
        {
            // Takes the first linked switch in reading order, or the tile itself if no switch
            // works it. Light tests pass the tile as the ghost's place and skip this search.
            ghostPlace ??= room.Switches.FirstOrDefault(space => space.Links.Contains(first.Cell)) ?? first;
            return fits
                ? new(type, Cells(), Places() ?? [ghostPlace.Cell])
                : throw new FormatException($"the space {first.Cell} is not of a kind that can be {state}");
        }
    }

    private static EnemyDefinition EnemyOn(SpaceDefinition space) =>
        space.Enemy ?? throw new FormatException($"no enemy starts on {space.Cell}");
}
