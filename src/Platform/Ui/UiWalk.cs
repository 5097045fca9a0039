namespace MorningRoute.Platform.Ui;

/// <summary>What a graphic inherits from the groups, clips and controls on and above its object.</summary>
/// <param name="Feedback">The swell of a control under the pointer. It moves what is drawn but not what is picked.</param>
internal record struct UiState(float Alpha, bool BlocksPointer, ClipShape Clip, Matrix4x4 Feedback, float Light, float Grey)
{
    public static UiState Plain => new(1, true, ClipShape.None, Matrix4x4.Identity, 0, 0);
}

/// <summary>
/// Goes through the visible graphics of a canvas in drawing order. Drawing and picking share it, so they cannot disagree.
/// </summary>
internal abstract class UiWalk
{
    protected void Walk(UiCanvas canvas) => Walk(canvas.Owner, Inherited(canvas.Owner.Parent) with { Clip = ClipShape.None }, canvas);

    protected abstract void Visit(UiGraphic graphic, in UiState state);

    private static UiState Inherited(SceneObject? holder)
    {
        if (holder is null)
            return UiState.Plain;
        var state = Inherited(holder.Parent);
        if (holder.Get<FadeGroup>() is { IsEnabled: true } group)
            Fade(ref state, group);
        return state;
    }

    private static void Fade(ref UiState state, FadeGroup group)
    {
        state.Alpha *= Scalar.Clamp01(group.Alpha);
        state.BlocksPointer &= group.BlocksPointer;
    }

    private void Walk(SceneObject holder, UiState state, UiCanvas canvas)
    {
        if (!holder.IsActiveSelf || holder.Transform.LocalScale is { X: 0 } or { Y: 0 })
            return;
        UiGraphic? graphic = null;
        UiClip? clip = null;
        var components = holder.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i].IsEnabled ? components[i] : null)
            {
                case UiCanvas inner when inner != canvas:
                    return;
                case UiGraphic found:
                    graphic = found;
                    break;
                case UiClip found when !canvas.InWorld:
                    clip = found;
                    break;
                case FadeGroup group:
                    Fade(ref state, group);
                    break;
                case UiControl control:
                    control.Decorate(ref state);
                    break;
            }
        }

        if (graphic is not null)
            Visit(graphic, state);
        if (clip is not null)
            state.Clip = clip.ShapeOnScreen(holder.Transform.LocalToWorld * state.Feedback).Within(state.Clip);
        for (var i = 0; i < holder.Children.Count; i++)
            Walk(holder.Children[i], state, canvas);
    }
}
