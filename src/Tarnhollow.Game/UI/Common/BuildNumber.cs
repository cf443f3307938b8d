namespace Tarnhollow.Game;

/// <summary>Writes the game's version into the label on its object. Only the clean form is shown to players.</summary>
public sealed class BuildNumber : Component
{
    private const string BuildDate = "2018-03-08";

    public bool IsClean { get; init; }

    protected override void OnCreate()
    {
        Owner.Require<Label>().Text =
            IsClean ? Constants.BUILD_VERSION_OPTIONS : $"{Constants.BUILD_VERSION} - {BuildDate}";
        Owner.IsActive = IsClean;
    }
}
