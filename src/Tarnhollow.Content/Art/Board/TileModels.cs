namespace Tarnhollow.Content;

/// <summary>Puts together everything that is seen of a space, from meshes that all spaces share.</summary>
public static class TileModels
{
    /// <summary>How far the floor lies above a space's own object.</summary>
    private const float FloorHeight = 1.25f;

    /// <summary>Makes the art below a space, with the components through which the space's behaviours show.</summary>
    public static TileParts Build(SceneObject space, TileLook look)
    {
        var art = new SceneObject("TileArt", space) { Layer = GameLayers.Default };
        art.Transform.LocalPosition = new Vector3(0, FloorHeight, 0);

        // Whatever lies on the slab hangs below it, and so vanishes with a glitch tile.
        var slab = Diorama.Model(GlitchModel.Slab, art, TileBodies.Of(look), Diorama.Solid, Diorama.Veil);
        art.Add(TileMarkings.Build(slab, look, LinkModels.Glyphs(slab, look.Links)));

        if (look.Has(TileTraits.Glitch))
            GlitchModel.Build(art, slab, look);
        if (look.Has(TileTraits.Moves))
            LinkModels.MoveArrow(slab, look);
        if (look.Has(TileTraits.Rotates))
            LinkModels.Turntable(slab, look);
        if (look.Has(TileTraits.Light))
            LightTileModel.Build(slab);
        if (look.Has(TileTraits.Trap))
            TrapModel.Build(slab, look);
        if (look.Has(TileTraits.Exit))
            ExitModel.Build(slab, look.Onward);
        if (look.Kind == TileKind.PressureSwitch)
            LinkModels.Plate(slab, look);
        if (look is { Kind: TileKind.Plain, Traits: TileTraits.None } && look.Variant % 11 == 5)
            MothModel.Build(space, slab);

        return look.Kind switch
        {
            TileKind.Lever => LeverModel.Build(art, look),
            TileKind.LightBarrier => BarrierModels.Lasers(art),
            TileKind.Portal => BarrierModels.Portal(art),
            _ => new TileParts(),
        };
    }
}
