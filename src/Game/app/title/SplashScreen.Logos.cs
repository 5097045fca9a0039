namespace MorningRoute.Game;

public sealed partial class SplashScreen
{
    [Required] public UiImage splashImage = null!;
    public SplashImage[] splashAnims = [];

    /// <summary>Begins with the first logo, and rings on into the next scene.</summary>
    [SoundName] public string logoSound = "";

    // Every logo is a copy of the template image that waits, transparent, for its turn. The last one stays.
    private void PlayLogos()
    {
        hasFinishLogo = false;
        AudioManager.Play(logoSound);
        TweenSequence fades = Tween.Sequence(), growths = Tween.Sequence();
        foreach (var (index, logo) in splashAnims.Index())
        {
            var image = World.Instantiate(splashImage.Owner, splashImage.Owner.Parent).Get<UiImage>()!;
            image.Owner.SetActive(true);
            (image.Picture, image.Colour) = (logo.splashSprite, logo.initColor);
            fades.Add(image.TweenColour(logo.showColor, logo.showDuration)).AddPause(logo.keepDuration);
            if (logo.hideDuration > 0 && index < splashAnims.Length - 1)
                fades.Add(image.TweenColour(logo.hideColor, logo.hideDuration));
            var seconds = logo.showDuration + logo.keepDuration + logo.hideDuration;
            if (logo.useScale)
                growths.Add(image.Transform.TweenScale(1.1f * image.Transform.LocalScale, seconds));
        }
        fades.Then(ChangeScene);
    }

    /// <summary>One logo, with its colours and its times in seconds.</summary>
    public sealed class SplashImage
    {
        public Picture? splashSprite;
        public Colour initColor;
        public Colour showColor = Colour.White;
        public float showDuration = 0.5f;
        public float keepDuration = 0.5f;
        public float hideDuration = 0.5f;
        public Colour hideColor;
        public bool useScale;
    }
}
