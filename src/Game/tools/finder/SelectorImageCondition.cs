/*
 * Tests each image among the finder's results against two picture lists, in which a null entry
 * matches an image without a picture.
 */
namespace MorningRoute.Game;

/// <summary>Culls images by their picture.</summary>
public sealed class SelectorImageCondition : SelectorCondition
{
    public List<Picture?> exceptSprites = [], expectSprites = [];

    private protected override string SubjectName => "Image";

    public override void CullResult() =>
        Keep<UiImage>(image => Passes(exceptSprites, expectSprites, sprite => image.Picture.OrNull() == sprite.OrNull()));
}
