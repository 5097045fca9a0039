using MarvoltMethodLibrary;

namespace MorningRoute.Game;

/// <summary>
/// The only writer of the game's time scale. Game time stands still while any object holds a freeze lock, and the requested scale comes
/// back by itself when the last lock is released or destroyed.
/// </summary>
public class TimeManager : Component
{
    private const float FrozenScale = 0.001f;

    private static readonly bool surviveSceneLoads = true;
    private static readonly Lock instanceLock = new();
    private static TimeManager? instance;
    private List<SceneObject> lockTimeFreezeItems = [];
    private float preTimeScale = 1;
    private bool initialised, willDestroy;

    public static TimeManager Instance => GetInstance();

    /// <summary>The service if it exists; asking does not create it.</summary>
    public static TimeManager? UnSafeInstance => instance.OrNull();

    /// <summary>The requested scale; it reads 0 while a lock is held.</summary>
    public static float scale
    {
        get => Instance.lockTimeFreezeItemsCount > 0 ? 0 : Instance.preTimeScale;
        set
        {
            Instance.preTimeScale = value;
            if (Instance.lockTimeFreezeItemsCount == 0)
                Clock.Scale = value;
        }
    }

    public static bool IsTimeFreeze => scale <= FrozenScale;

    public int lockTimeFreezeItemsCount => lockTimeFreezeItems.Count;

    public bool WillBeDestroyed => willDestroy;

    public static TimeManager GetInstance()
    {
        lock (instanceLock)
            return Service.FindOrMake(ref instance, persistent: surviveSceneLoads);
    }

    /// <summary>Stops game time from the next frame step on.</summary>
    public static void FreezeTime(SceneObject item)
    {
        if (!Instance.lockTimeFreezeItems.Contains(item))
            Instance.lockTimeFreezeItems.Add(item);
    }

    public static void UnFreezeTime(SceneObject item) => UnSafeInstance?.lockTimeFreezeItems.Remove(item);

    public virtual void Init()
    {
        if (initialised)
            return;

        initialised = true;
        preTimeScale = Clock.Scale;
        Owner.Name = "TimeManager";
    }

    protected sealed override void Wake() => ClaimInstance();

    protected virtual void ClaimInstance()
    {
        willDestroy = !Service.Claim(ref instance, this, surviveSceneLoads);
        if (!willDestroy)
            Init();
    }

    protected override void Update()
    {
        if (willDestroy)
            return;

        if (lockTimeFreezeItemsCount > 0)
        {
            Clock.Scale = 0;
            MarvoltMethod.ClearNullItem(ref lockTimeFreezeItems);
        }
        else if (Clock.Scale != preTimeScale)
        {
            Clock.Scale = preTimeScale;
            Log.Info($"Fix TimeSale :{preTimeScale}");
        }
    }
}
