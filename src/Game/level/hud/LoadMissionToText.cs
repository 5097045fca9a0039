namespace MorningRoute.Game;

/// <summary>Marks the list of a level's side tasks; <see cref="LevelBriefing"/> fills it.</summary>
public sealed class LoadMissionToText : Component;
