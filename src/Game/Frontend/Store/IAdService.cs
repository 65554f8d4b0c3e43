namespace ScrollArena.Game.Frontend;

/// <summary>What the game asks of an advertising service. Callbacks come within a step, at any later time and in any scene.</summary>
public interface IAdService
{
    void Initialise(string userId, string appKey, InitResultListener listener);

    void PreloadRewardedVideo(string userId, string placement);

    void PreloadInterstitial(string userId, string placement);

    void ShowRewardedVideo(string userId, RewardListener listener);

    void ShowInterstitial(HorizontalInsertListener listener);
}

public sealed record InitResultListener(Action Succeeded, Action<string> Failed);

/// <summary>A video that fails or is closed early calls nothing.</summary>
public sealed record RewardListener(Action Rewarded);

public sealed record HorizontalInsertListener(Action Closed, Action<string> Failed);
