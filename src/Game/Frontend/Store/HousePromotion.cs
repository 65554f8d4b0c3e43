/*
 * Shows full-screen slides with a countdown and reports back through the listeners an advertising
 * service would use. Both kinds of request go through Show, which differs only in length and in
 * what it calls when watched to the end or closed early. Preloading does nothing, as the slides
 * are built when shown.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>Stands in for an advertising service with a few seconds about the game itself. It uses no network.</summary>
public sealed class HousePromotion : IAdService
{
    static readonly (string Emblem, string Headline, string Line)[] Slides =
    [
        ("versus", "一台键盘，两位高手", "叫上好友，来一场忍术对战！"),
        ("tower", "四百层，你能登多高？", "无尽试炼，每一层都有新的祝福。"),
        ("challenge", "强者正在等你", "击败他们，留下你的最高记录！"),
    ];

    int shown;

    /// <summary>
    /// Reports success before returning, so the caller's success handler runs inside this call.
    /// </summary>
    public void Initialise(string userId, string appKey, InitResultListener listener) => listener.Succeeded();

    public void PreloadRewardedVideo(string userId, string placement) { }

    public void PreloadInterstitial(string userId, string placement) { }

    /// <summary>
    /// Closing early calls nothing here, as RewardListener requires, whereas an interstitial
    /// reports failure so that its caller can clear its playing flag.
    /// </summary>
    public void ShowRewardedVideo(string userId, RewardListener listener) => Show(5, listener.Rewarded, skipped: null);

    public void ShowInterstitial(HorizontalInsertListener listener) => Show(3, listener.Closed, () => listener.Failed("提前关闭"));

    void Show(float seconds, Action watched, Action? skipped)
    {
        // Slides take turns: the fourth showing returns to slide 0. Backdrops are taken from the
        // end of the menu's list, slide 0 using the last, so that list needs at least as many
        // entries as there are slides.
        int slide = shown++ % Slides.Length;
        var (emblem, headline, line) = Slides[slide];
        var screen = Canvas.Create("广告", order: 900);
        screen.Node.KeepAcrossScenes();
        screen.Blocks = true;
        screen.Scenery(Backdrops.Menu[^(slide + 1)]);
        screen.Shade(alpha: 0.55f);
        screen.Radiance(420).At(0, -40);
        screen.Logo().At(0, -256).Scale = 0.6f;
        screen.Drawing((list, self) => list.Image(Screens.Emblems[emblem], default, 4 * MathF.Sin(self.Age * 3), 1.2f)).At(0, -40);
        screen.Title(headline, 54).At(0, 140);
        screen.StrongLabel(line, 28).At(0, 222);
        screen.Meter(() => screen.Age / seconds).At(Anchor.Bottom, 0, -48).Sized(640, 20);
        screen.StrongLabel().At(Anchor.TopLeft, 30, 44).Aligned(Anchor.Left)
            .Source = () => $"广告 · {MathF.Ceiling(seconds - screen.Age)} 秒后获得奖励";
        screen.Button("放弃奖励", () => Close(skipped), textSize: 22).At(Anchor.TopRight, -110, 44).Sized(170, 50).Cancels = true;
        screen.After(Wait.RealSeconds(seconds), () => Close(watched));

        void Close(Action? then)
        {
            // The screen is hidden before the callback runs, so a message shown by the reward is
            // not covered by it.
            screen.Visible = false;
            screen.Node.Destroy();
            then?.Invoke();
        }
    }
}
