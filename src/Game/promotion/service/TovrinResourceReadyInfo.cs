namespace TovrinSystem;

/// <summary>The promoted games that have one set of types downloaded. All items that need that set share it.</summary>
public sealed record TovrinResourceReadyInfo(List<TovrinResourceType> resourceTypes, List<PromotedGame> resourceReadyGames);
