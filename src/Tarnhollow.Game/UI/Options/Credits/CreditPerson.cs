namespace Tarnhollow.Game;

/// <summary>A row of the credits with a role and a name.</summary>
public sealed class CreditPerson : Component
{
    public required LocalizedText TitleLocalize { get; init; }

    public required LocalizedText NameLocalize { get; init; }

    public void SetTitle(string title) => TitleLocalize.Term = title;

    public void SetName(string name) => NameLocalize.Term = name;
}
