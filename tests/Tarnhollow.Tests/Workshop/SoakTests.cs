/*
 * Plays 10,000 inputs from a fixed seed and expects no findings.
 */
namespace Tarnhollow.Tests;

public class SoakTests
{
    [Fact]
    public void A_short_soak_finds_nothing() => Assert.Empty(Soak.Run(seed: 1, inputs: 10_000));
}
