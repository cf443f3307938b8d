namespace Tarnhollow.Game;

/// <summary>A block of the credits: a heading over names that stand alternately left and right.</summary>
public sealed class CreditGroupTitle : Component
{
    public required Template CreditNameLeftPrefab { get; init; }

    public required Template CreditNameRightPrefab { get; init; }

    public required LocalizedText Title { get; init; }

    /// <summary>Receives the names.</summary>
    public required UIRect Root { get; init; }

    public void SetTitle(string title) => Title.Term = title;

    public void AddName(string name)
    {
        var side = Root.Owner.Children.Count % 2 == 0 ? CreditNameLeftPrefab : CreditNameRightPrefab;
        side.Instantiate(Root.Owner).Require<LocalizedText>().Term = name;
    }
}
