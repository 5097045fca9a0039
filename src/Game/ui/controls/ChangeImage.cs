namespace MorningRoute.Game;

/// <summary>
/// One of a named group of tab-like buttons, of which one is on. Switching changes its picture and plays its named tween.
/// </summary>
public sealed class ChangeImage : Component
{
    private static readonly Dictionary<string, List<ChangeImage>> allChangeImage = [];

    // The group, and this member's name in it.
    public string TypeName = "";
    public string ImageName = "";

    [TweenName] public string UiAimaName = "";
    public bool isActivate;
    public bool isImageChange;
    public Picture? ActivateImage;
    public Picture? NoActivateImage;

    /// <summary>For scenes to bind; the group itself never raises it.</summary>
    public Signal ClickEvent = new();

    private UiImage? _image;

    public UiButton? button { get; private set; }

    public static void AddChangeImage(string typename, ChangeImage changeImage)
    {
        allChangeImage.TryAdd(typename, []);
        allChangeImage[typename].Add(changeImage);
    }

    /// <summary>Turns one member of a group on and the others off.</summary>
    public static void ChangeImageState(string typename, string showName)
    {
        Log.Info("变化状态" + showName);
        if (!allChangeImage.TryGetValue(typename, out var group))
        {
            Log.Error("不存在该类型--->" + typename);
            return;
        }

        // The members of an earlier visit have gone with their scene.
        group.RemoveAll(member => !member.Exists());
        group.ForEach(member => member.SetImage(member.ImageName == showName));
    }

    public void AddToGroupChangeImage() => AddChangeImage(TypeName, this);

    public void SetImage(bool bol)
    {
        if (bol == isActivate)
            return;

        isActivate = bol;
        if (isImageChange && _image.Exists())
        {
            _image.Picture = bol ? ActivateImage : NoActivateImage;
            _image.SetNativeSize();
        }

        if (bol)
            UITween.ShowTween(UiAimaName);
        else
            UITween.HideTween(UiAimaName);
    }

    protected override void Wake()
    {
        if (TypeName != "")
            AddToGroupChangeImage();
        _image = Owner.GetOrAdd<UiImage>();
        button = Owner.GetOrAdd<UiButton>();
    }
}
