namespace Tarnhollow.Content;

/// <summary>The landscapes behind the map: each setting seen across the water, dark enough to carry the interface.</summary>
public static class Backdrops
{
    private static readonly Lazy<Picture>[] Pictures =
    [
        .. Enumerable.Range(0, 2 * Enum.GetValues<Setting>().Length)
            .Select(number => new Lazy<Picture>(() => Draw((Setting)(number / 2), secret: number % 2 == 1))),
    ];

    /// <summary>The secret picture is the same shore from the other side, under an eclipse and a green light.</summary>
    public static Picture Of(Setting setting, bool secret) => Pictures[2 * (int)setting + (secret ? 1 : 0)].Value;

    private static Picture Draw(Setting setting, bool secret)
    {
        var landscape = new Landscape(SettingPalette.Of(setting), secret, new Random((int)setting + 1));
        landscape.Sky();
        landscape.Hills(height: 190, nearness: 0.12f);
        landscape.Hills(height: 110, nearness: 0.28f);
        var shore = new Shorelines(landscape);
        Action draw = setting switch
        {
            Setting.forest => shore.Forest,
            Setting.streets => shore.Streets,
            Setting.trainStation => shore.Station,
            Setting.ilvaneLair => shore.Lair,
            Setting.wrenlowWake => shore.Wake,
            Setting.practiceHall => shore.Hall,
            _ => shore.Lake,
        };
        draw();
        landscape.Lanterns(afloat: setting == Setting.lake ? 60 : 14, aloft: setting == Setting.lake ? 45 : 0);
        return landscape.Finish(hasReeds: setting is not (Setting.practiceHall or Setting.wrenlowWake));
    }
}
