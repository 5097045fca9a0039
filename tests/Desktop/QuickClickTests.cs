using MorningRoute.Desktop.Windowing;
using MorningRoute.Game;
using SDL;
using static SDL.SDL3;

namespace MorningRoute.Tests.Desktop;

/// <summary>
/// Quick clicks as the window hands them on: the press and the release come between two frames, and under some window managers the
/// same click comes again a tenth of a millisecond later.
/// </summary>
public sealed unsafe class QuickClickTests : GameTest, IDisposable
{
    private GlWindow? window;
    private EventPump? events;
    private ulong nanoseconds = 1_000_000_000;

    public enum Manner
    {
        /// <summary>The pointer has come to rest on the control a frame before.</summary>
        Resting,

        /// <summary>The pointer arrives with the click.</summary>
        Arriving,

        /// <summary>Resting, and the click comes twice.</summary>
        RestingEchoed,

        /// <summary>Arriving, and the click comes twice.</summary>
        ArrivingEchoed,
    }

    public static TheoryData<Manner> Manners => [.. Enum.GetValues<Manner>()];

    [SkippableTheory]
    [MemberData(nameof(Manners))]
    public void TheGearFoldsOutAndInAndEachSwitchFlipsOnce(Manner manner)
    {
        Open("Cover");
        var fold = World.Find<EasySetting>()!;
        var sound = World.Find("FoldOut/Sound")!;
        var (effectsMuted, musicMuted) = (SoundSetting.MixerMuted, SoundSetting.MusicMuted);

        Click("FoldOut/Gear", manner);
        Assert.True(fold.isActivate);
        Assert.True(UiPicker.CanReach(sound), "the switches came out");

        Click("FoldOut/Sound", manner);
        Click("FoldOut/Music", manner);
        Assert.Equal((!effectsMuted, !musicMuted), (SoundSetting.MixerMuted, SoundSetting.MusicMuted));
        Assert.Equal((false, false), (fold.sound.open, fold.music.open));

        Click("FoldOut/Gear", manner);
        Assert.False(fold.isActivate);
        Assert.DoesNotContain(UiSurvey.Visible(), graphic => graphic.Owner.IsWithin(sound));
    }

    /// <summary>
    /// Every button that is drawn when the screen has settled: those in panels that are still closed cannot be seen, let alone clicked,
    /// and the fold-out's switches are clicked above.
    /// </summary>
    [SkippableTheory]
    [InlineData("Cover", "Play FreeRide Garage Gear Help About Exit")]
    [InlineData("Garage", "Previous Next CarTab UpgradeTab PaintTab WheelTab Play Back Gear")]
    public void EveryButtonInSightActsOnceOnAQuickClick(string scene, string atLeast)
    {
        Open(scene);
        List<string> names = [.. Buttons().Select(PathOf)];
        var expected = atLeast.Split(' ').ToHashSet();
        Assert.Subset(names.Select(name => name.Split('/')[^1]).ToHashSet(), expected);

        List<string> faults = [];
        foreach (var manner in Enum.GetValues<Manner>())
        {
            foreach (var name in names)
            {
                // Afresh, since a button may leave an advert or a question over the screen.
                Play("restart");
                Open(scene);
                var button = World.FindAll(name).Single(found => found.Get<UiButton>() is not null).Require<UiButton>();
                var acted = 0;
                button.Clicked.Add(() => acted++);
                Click(button.Owner, manner);
                if (acted != 1)
                    faults.Add($"{name} acted {acted} times when {manner}");
            }
        }
        Assert.Empty(faults);
    }

    public new void Dispose()
    {
        events?.Dispose();
        window?.Dispose();
        base.Dispose();
    }

    // The window stays hidden: it is there for its event queue.
    private void Open(string scene)
    {
        window ??= Graphics.OrSkip(GlWindow.OpenHidden);
        events ??= new EventPump(window);
        Play($"scene {scene}\nwait 1.5");
    }

    private static IEnumerable<SceneObject> Buttons()
    {
        var drawn = UiSurvey.Visible().Select(graphic => graphic.Owner).ToHashSet();
        return World.FindAll<UiButton>().Select(button => button.Owner).Where(drawn.Contains);
    }

    private static string PathOf(SceneObject holder) => holder.Parent is { } parent ? $"{PathOf(parent)}/{holder.Name}" : holder.Name;

    private void Click(string path, Manner manner) => Click(World.Find(path)!, manner);

    // The click as the window reports it; the frames run on until tweens and loading are over.
    private void Click(SceneObject target, Manner manner)
    {
        var window = this.window!;
        var point = ((UiRect)target.Transform).ScreenCentre();
        var (x, y) = (point.X / window.PixelsPerPoint, (window.PixelSize.Y - point.Y) / window.PixelsPerPoint);
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, x + 300, y + 200);
        Frame();
        Push(SDL_EventType.SDL_EVENT_MOUSE_MOTION, x, y);
        if (manner is Manner.Resting or Manner.RestingEchoed)
            Frame();
        var echoes = manner is Manner.RestingEchoed or Manner.ArrivingEchoed ? 2 : 1;
        for (var i = 0; i < echoes; i++)
        {
            Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x, y);
            Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, x, y);
        }
        for (var i = 0; i < 60; i++)
            Frame();
    }

    private void Push(SDL_EventType type, float x, float y)
    {
        // A tenth of a millisecond apart, as the echo follows.
        nanoseconds += 100_000;
        var (happened, id) = (new SDL_Event(), SDL_GetWindowID(window!.Handle));
        if (type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
            happened.motion = new SDL_MouseMotionEvent { type = type, timestamp = nanoseconds, windowID = id, x = x, y = y };
        else
        {
            var down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
            happened.button = new SDL_MouseButtonEvent { type = type, timestamp = nanoseconds, windowID = id, x = x, y = y, down = down };
            happened.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
        }
        Assert.True(SDL_PushEvent(&happened));
    }

    private void Frame()
    {
        events!.Pump();
        Game.Step();
    }
}
