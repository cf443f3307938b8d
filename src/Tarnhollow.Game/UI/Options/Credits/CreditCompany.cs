namespace Tarnhollow.Game;

/// <summary>A row of the credits with a logo and a name.</summary>
public sealed class CreditCompany : Component
{
    public required Image LogoImage { get; init; }

    public required LocalizedText NameLocalize { get; init; }

    public void SetLogo(Texture? logo) => LogoImage.Texture = logo;

    public void SetName(string name) => NameLocalize.Term = name;
}
