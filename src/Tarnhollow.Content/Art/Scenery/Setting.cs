namespace Tarnhollow.Content;

/// <summary>The place in which a level is played, which decides its palette, its spaces and its props.</summary>
public enum Setting { forest, streets, trainStation, ilvaneLair, wrenlowWake, practiceHall, lake }
