namespace MorningRoute.Game;

/// <summary>A condition without criteria: its only use is to search again.</summary>
public sealed class SelectorEditorFlagCondition : SelectorCondition;
