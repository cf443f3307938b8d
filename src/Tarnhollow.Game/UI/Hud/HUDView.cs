namespace Tarnhollow.Game;

/// <summary>What a <see cref="HUDView"/> draws.</summary>
public interface IHUDModel
{
    bool ExitButtonVisible { get; }
}

/// <summary>Remembers that the exit button has been clicked.</summary>
public sealed class HUDModel : IHUDModel
{
    public bool ExitButtonVisible { get; private set; }

    public void ExitButtonClicked() => ExitButtonVisible = true;
}

/// <summary>Makes an exit button opaque once its model says that it is visible.</summary>
public sealed class HUDView : Component
{
    public required Button exitButton { get; init; }

    public void Render(IHUDModel model)
    {
        if (model.ExitButtonVisible)
            exitButton.Colors = new ControlColors(Color.White, Color.White, Color.White, exitButton.Colors.Disabled);
    }
}
