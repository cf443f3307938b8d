/*
 * Checks that each sound name has exactly one table entry, and synthesises the clips to test their
 * loudness, their ends and the length of loops.
 */
namespace Tarnhollow.Tests;

public class SoundTableTests
{
    [Fact]
    public void EverySoundNameHasOneEntry() =>
        Assert.Equal(Enum.GetValues<SoundName>().Order(), SoundTable.All.Select(sound => sound.Name).Order());

    [Fact]
    public void ClipsAreAudibleLeaveHeadroomAndDoNotClick() => Parallel.ForEach(SoundTable.All, sound =>
    {
        foreach (var clip in sound.Clips)
        {
            var samples = clip.Synthesise();
            var loudness = Math.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(samples.Max(Math.Abs) <= 0.35f && loudness > 0.002, $"{clip.Name} is too loud or too faint.");

            // A loop's end must lead into its beginning as smoothly as its neighbouring samples lead into each other.
            var jump = sound.Loop ? Math.Abs(samples[0] - samples[^2]) : Math.Abs(samples[0]) + Math.Abs(samples[^2]);
            // Samples lie two to a frame, so steps of 2 compare the first sample of a frame with
            // that of the frame before, and ^2 above is the first of the last frame.
            var steepest = Enumerable.Range(1, 400).Max(frame => Math.Abs(samples[2 * frame] - samples[2 * frame - 2]));
            Assert.True(jump <= (sound.Loop ? 1.5f * steepest : 0.001f), $"{clip.Name} clicks.");
            Assert.True(!sound.Loop || clip.Seconds >= 20, $"{clip.Name} is too short to loop.");
        }
    });
}
