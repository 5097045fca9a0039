namespace MorningRoute.Game;

/// <summary>A placeholder that swaps itself for a template as it wakes.</summary>
public sealed class Replace : Component
{
    [Required] public Template replaceObj = null!;

    protected override void Wake()
    {
        Log.Info("xdcfds");
        replaceObj.Instantiate(Transform.Position, Transform.Rotation).SetParent(Owner.Parent);
        Owner.Destroy();
    }
}
