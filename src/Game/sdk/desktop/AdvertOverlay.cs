using System.Globalization;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Ui;

namespace Lanestrike.Sdk.Desktop;

/// <summary>
/// The desktop advert: a dark full-screen panel over every other, holding a pause while shown. It
/// counts five seconds of real time down; only then has the advert been watched. × or the back
/// key before that closes it early.
/// </summary>
public sealed class AdvertOverlay : Behaviour
{
    public const string TemplatePath = "UI/AdvertOverlay";
    public const float WatchSeconds = 5f;
    public const string ClaimText = "领取奖励";

    public Text? countdown;
    public SceneObject? claim;
    public SceneObject? close;

    private float left = WatchSeconds;
    private bool rewarded;
    private bool finished;
    private Action<bool>? onClosed;

    /// <summary>True once the advert ran to its end.</summary>
    public bool Watched => left <= 0;

    /// <summary>Starts the advert; <paramref name="closed"/> hears once whether it was watched to the end.</summary>
    public void Play(bool rewardedVideo, Action<bool> closed)
    {
        rewarded = rewardedVideo;
        onClosed = closed;
        UIManager.mInstance.HoldPause(this);
        UIManager.mInstance.AddBackAction(this, Close);
        claim?.SetActive(false);
        ShowCountdown();
    }

    protected override void Update()
    {
        if (finished || Watched) return;
        left -= World.Time.UnscaledDeltaTime;
        ShowCountdown();
        if (Watched && rewarded) claim?.SetActive(true);
    }

    private void ShowCountdown()
    {
        if (countdown != null) countdown.Content = Watched ? (rewarded ? ClaimText : "") : Math.Ceiling(left).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>× and the back key: watched only when the countdown has ended.</summary>
    public void Close()
    {
        if (finished) return;
        finished = true;
        UIManager.mInstance.RemoveBackAction(this, Close);
        UIManager.mInstance.ReleasePause(this);
        var report = onClosed;
        onClosed = null;
        SceneObject.Destroy(SceneObject);
        report?.Invoke(Watched);
    }

    /// <summary>领取奖励, shown once the advert has run to its end.</summary>
    public void Claim()
    {
        if (Watched) Close();
    }

    protected override void OnDestroy()
    {
        // Torn down by a scene change: nobody watched to the end unless the countdown did.
        if (finished) return;
        finished = true;
        var report = onClosed;
        onClosed = null;
        report?.Invoke(Watched);
    }
}
