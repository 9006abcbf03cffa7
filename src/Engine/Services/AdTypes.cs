namespace Brevanollo.Engine.Services;

/// <summary>What an ads SDK tells about one ad.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue);

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>The reward of a rewarded video.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>Ad formats as the SDK names them.</summary>
public static class AdFormats
{
    public const string Banner = "BANNER";
    public const string Interstitial = "INTER";
    public const string Rewarded = "REWARDED";
    public const string MRec = "MREC";
}

/// <summary>
/// Shows a rewarded video on screen. The game draws the video; it calls <see cref="RewardedVideoSession.Finish"/>
/// when the video ends (watched to the end) or is closed early.
/// </summary>
public interface IRewardedVideoPresenter
{
    void Present(RewardedVideoSession session);
}

/// <summary>One showing of a rewarded video.</summary>
public sealed class RewardedVideoSession
{
    readonly Action<RewardedVideoSession, bool> _finish;

    internal RewardedVideoSession(AdInfo ad, double seconds, Action<RewardedVideoSession, bool> finish)
    {
        Ad = ad;
        Seconds = seconds;
        _finish = finish;
    }

    public AdInfo Ad { get; }

    /// <summary>Length of the video in seconds of real time.</summary>
    public double Seconds { get; }

    public bool IsFinished { get; private set; }

    /// <summary>Ends the video: <paramref name="watchedToEnd"/> earns the reward, an early close earns nothing.
    /// Only the first call counts.</summary>
    public void Finish(bool watchedToEnd)
    {
        if (IsFinished) return;
        IsFinished = true;
        _finish(this, watchedToEnd);
    }
}
