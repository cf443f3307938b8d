/*
 * Gives each clone its own bit, so sets combine: wrenlow with ilvane is 5.
 */
namespace Tarnhollow.Game;

/// <summary>The clones' identities, as flags.</summary>
[Flags]
public enum CloneName
{
    wrenlow = 1,
    dorvina = 2,
    ilvane = 4,
    parvell = 8,
    imbrey = 16,
    kelvy = 32,
    quade = 64,
    ulmira = 128,
    belmira = 256,
    emrick = 512,
    anouvel = 1024,
}
