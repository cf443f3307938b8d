/*
 * Draws from the Random that the caller passes in, so one seed repeats its choices.
 */
namespace Tarnhollow.Workshop;

/// <summary>Seeded choices.</summary>
internal static class Dice
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T[] Shuffled<T>(this IEnumerable<T> items, Random dice)
    {
        // The copy keeps the caller's items in order.
        T[] shuffled = [.. items];
        dice.Shuffle(shuffled);
        return shuffled;
    }
}
