namespace MorningRoute.Game;

/// <summary>A button that takes a light through no shadows, hard ones and soft ones, with a look for each.</summary>
public sealed class LightShadowState : Component
{
    public Light? targetLight;
    public int currentIndex;
    public SceneObject?[] shadowbuttons = [];

    public void SetState(int index)
    {
        if (shadowbuttons.Length == 0)
            return;
        currentIndex = index % shadowbuttons.Length;
        for (var i = 0; i < shadowbuttons.Length; i++)
            shadowbuttons[i].OrNull()?.SetActive(i == currentIndex);
    }

    public void NextState()
    {
        SetState(currentIndex + 1);
        targetLight.OrNull()?.Shadows = (ShadowMode)currentIndex;
    }

    protected override void Start() => SetState(currentIndex);
}
