namespace MorningRoute.Game;

/// <summary>Rolls the number that the object's text shows to a new value, over a fixed time or in growing steps.</summary>
public sealed class TextChangeAnimation : Component
{
    public UiText text = null!;

    /// <summary>Seconds of a timed roll.</summary>
    public float changeTime = 1;

    /// <summary>Roll in steps that grow by <see cref="speed"/> every second, instead of over a fixed time.</summary>
    public bool isSpeedIncrease;

    public float speed = 1;
    public bool ignoreTimeScale = true;
    [SoundName] public string soundName = "";

    private Action? EndEvent;
    private string prefix = "";
    private int startNum, currentNum, targetNum;
    private bool upChange, downChange, isEnd;
    private float addNum;
    private float nowTime;

    public bool isStartChange { get; private set; }

    private float Now => ignoreTimeScale ? Clock.RealTime : Clock.Time;

    public int GetNume() => int.Parse(text.Text, CultureInfo.InvariantCulture);

    /// <summary>The distance that the roll covers.</summary>
    public float GetTargetNum() => targetNum - startNum;

    public void TestChange() => ChangeNum(1000);

    public void ChangeNum(string prefix, int num, Action? eve = null, bool isspeed = false, float time = -1)
    {
        this.prefix = prefix;
        ChangeNum(num, eve, isspeed, time);
    }

    /// <summary>Rolls to a number and then runs <paramref name="eve"/>. A running roll starts over, towards the new number.</summary>
    public void ChangeNum(int num, Action? eve = null, bool isspeed = false, float time = -1)
    {
        if (!isStartChange && (!int.TryParse(text.Text, CultureInfo.InvariantCulture, out currentNum) || currentNum == num))
            return;

        if (eve != EndEvent)
            EndEvent += eve;
        upChange |= currentNum < num;
        downChange |= currentNum >= num;
        nowTime = Now;
        targetNum = num;
        if (isStartChange)
            return;

        isStartChange = true;
        startNum = currentNum;
        if (time > 0)
            changeTime = time;
        if (soundName != "")
            AudioManager.Play(soundName);
    }

    protected override void Wake() => text = Get<UiText>() ?? text;

    protected override void Update()
    {
        if (!isStartChange)
            return;

        var shown = currentNum;
        isEnd = isSpeedIncrease ? StepFaster() : StepTimed();
        if (isEnd)
            currentNum = targetNum;
        if (isEnd || currentNum != shown)
            text.Text = prefix + currentNum;
        if (isEnd)
            Finish();
    }

    protected override void Destroyed() => StopSound();

    private bool StepTimed()
    {
        var share = changeTime > 0 ? (Now - nowTime) / changeTime : 1;
        currentNum = startNum + (int)(Math.Min(share, 1) * (targetNum - startNum));
        return share >= 1;
    }

    private bool StepFaster()
    {
        addNum += speed * (ignoreTimeScale ? Clock.RealDelta : Clock.Delta);
        currentNum += (int)addNum * (upChange ? 1 : downChange ? -1 : 0);
        return upChange ? currentNum >= targetNum : currentNum <= targetNum;
    }

    // The actions run last, so that one of them can start the next roll.
    private void Finish()
    {
        StopSound();
        var actions = EndEvent;
        (EndEvent, prefix, addNum) = (null, "", 0);
        upChange = downChange = isEnd = isStartChange = false;
        actions?.Invoke();
    }

    private void StopSound()
    {
        if (isStartChange && soundName != "")
            AudioManager.Stop(soundName);
    }
}
