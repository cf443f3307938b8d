namespace Tarnhollow.Game;

/// <summary>How briskly a character steps and turns. Both settings run from 0, sluggish, to 2, instant.</summary>
public class CharacterMovementSpeed : Component
{
    public float MovementSetting { get; init; }

    public float RotateSetting { get; init; }

    public CharacterBase? CharacterController { get; private set; }

    /// <summary>The factor of a step's duration.</summary>
    public float MovementSpeed => Constants.CHARACTER_MAX_MOVE_SPEED + Constants.CHARACTER_MIN_MOVE_SPEED - MovementSetting;

    /// <summary>A turn's duration in seconds.</summary>
    public float RotateSpeed => Constants.CHARACTER_MAX_ROTATE_SPEED - RotateSetting;

    public virtual void Init(CharacterBase character) => CharacterController = character;
}
