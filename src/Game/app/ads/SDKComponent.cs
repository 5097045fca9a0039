namespace MorningRoute.Game;

/// <summary>A screen that asks the advertising facade for something and is called back through these hooks.</summary>
public class SDKComponent : Component
{
    /// <summary>The advert switches have changed.</summary>
    public virtual void FreashData()
    {
    }

    public virtual void TwPostSucceeded()
    {
    }

    public virtual void FBPostSucceeded()
    {
    }

    /// <summary>The video that this screen asked for has been watched to its reward.</summary>
    public virtual void OnRewardAdCompleted()
    {
    }
}
