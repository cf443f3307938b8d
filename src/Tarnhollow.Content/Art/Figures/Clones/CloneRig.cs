namespace Tarnhollow.Content;

/// <summary>The skeleton that all clones share. The left hand carries the light; the right one does the work.</summary>
internal static class CloneRig
{
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Tresses = "Tresses";
    public const string Scarf = "Scarf";
    public const string LeftArm = "LeftArm";
    public const string LeftHand = "LeftHand";
    public const string RightArm = "RightArm";
    public const string RightHand = "RightHand";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string Lantern = "Lantern";

    /// <summary>The hands' joints are at the elbows. The left forearm rests level, to hold the light ahead.</summary>
    public static Rig Rig { get; } = new(
        new(Hips, Rig.Root, new(0, 0.27f, 0)),
        new(Chest, Hips, new(0, 0.35f, 0)),
        new(Head, Chest, new(0, 0.55f, 0)),
        new(Eyes, Head, new(0, 0.71f, 0.16f)),
        new(Tresses, Head, new(0, 0.72f, -0.16f)),
        new(Scarf, Chest, new(0.05f, 0.53f, -0.1f)),
        new(LeftArm, Chest, new(-0.125f, 0.49f, 0)),
        new(LeftHand, LeftArm, new(-0.2f, 0.39f, 0.01f)),
        new(Lantern, LeftHand, new(-0.27f, 0.4f, 0.12f)),
        new(RightArm, Chest, new(0.125f, 0.49f, 0)),
        new(RightHand, RightArm, new(0.185f, 0.39f, 0)),
        new(LeftLeg, Hips, new(-0.068f, 0.25f, 0)),
        new(RightLeg, Hips, new(0.068f, 0.25f, 0)));

    /// <summary>The right palm, in the model's space.</summary>
    public static Vector3 RightPalm { get; } = new(0.215f, 0.275f, 0.015f);
}
