namespace MorningRoute.Game;

/// <summary>Draws the eye to two unlock buttons by letting one spring up after the other.</summary>
public sealed class UnlockAnimate : Component
{
    private const float Stagger = 0.1f, SpringTime = 0.5f;

    public Transform[] list = [];

    private Vector3 s1, s2;

    public void shake()
    {
        CallAfter(nameof(Play2), 0);
        CallAfter(nameof(Play1), Stagger);
    }

    public void Play1() => Spring(list[0], s1);

    public void Play2() => Spring(list[1], s2);

    protected override void Start() => (s1, s2) = (list[0].LocalScale, list[1].LocalScale);

    private static void Spring(Transform button, Vector3 scale)
    {
        button.LocalScale = scale / 2;
        button.TweenScale(scale, SpringTime).Eased(Ease.OutElastic);
    }
}
