/*
 * Show picks colours, duration and sound by the text and makes the widget appear afresh; Draw then
 * derives the whole animation from Age. Brush band and letters arrive together but move
 * differently, and a passing banner slides off to the right as it fades.
 */
namespace ScrollArena.Game.Battle;

/// <summary>The words that slam onto the screen when a fight begins and ends. A result stays; the others leave by themselves.</summary>
sealed class Banner : Widget
{
    /// <summary>
    /// Forever needs no special case in the timing: Age minus so large a number is hugely negative,
    /// and the clamp in Draw turns it into 0.
    /// </summary>
    const float Slam = 0.18f, Leave = 0.25f, Forever = float.MaxValue;
    static readonly TextStyle Style = Theme.Heading(112);

    (string Text, Color Band, Color Letters, float Seconds, Sound Sting) shown;

    public void Show(string text)
    {
        // Any text not listed is shown as it stands, with the last case's colours and sound, and
        // stays.
        shown = text switch
        {
            "开始战斗" => (text, Color.Hex(0xc8402a), Theme.Sun, 1.2f, Sfx.Start),
            "胜负已分" => (text, Color.Hex(0x5b3aa8), Theme.Paper, 1.8f, Sfx.Gong),
            "胜利" => (text, Color.Hex(0xd9661c), Theme.Sun, Forever, Sfx.Victory),
            "失败" => (text, Color.Hex(0x33406e), Color.Hex(0xb9c6e8), Forever, Sfx.Defeat),
            _ => (text, Color.Hex(0x2f7f78), Theme.Paper, Forever, Sfx.Draw),
        };
        // Setting true alone would change nothing while an earlier banner is still up, and Draw
        // needs Age to start over.
        Visible = false;
        Visible = true;
        World.Sounds.PlayOnce(shown.Sting, 全局管理脚本.Instance.背景音量);
    }

    protected override void Draw(DrawList list)
    {
        // Leaving falls within the stated seconds: a banner of 1.2 begins to go at 0.95, is half
        // gone at 1.075 and ends at 1.2.
        float arrived = Math.Min(1, Age / Slam), gone = Math.Clamp((Age - shown.Seconds) / Leave + 1, 0, 1);
        // A banner that has left stays Visible but draws nothing.
        if (gone >= 1) return;
        bool stays = shown.Seconds == Forever;
        // Squaring makes the slide start slowly and speed up.
        using var placed = list.Placed(new Vector2(gone * gone * 260, stays ? -150 : -50));
        using var faded = list.Tinted(Color.White.Fade(arrived * (1 - gone)));
        if (shown.Text == "胜利") DrawRays(list);
        // The band opens in width on arrival and collapses in height on leaving.
        using (list.Placed(default, -3, new Vector2(arrived * (stays ? 0.72f : 1), 1 - gone)))
        {
            list.Image(HudArt.Sheet["brush"], new(0, 8), scale: 1.08f, tint: Theme.Ink);
            list.Image(HudArt.Sheet["brush"], Vector2.Zero, tint: shown.Band);
            list.Streak(new(40, -66), new(900, 3), Theme.Gold);
            list.Streak(new(-40, 70), new(900, 3), Theme.Gold);
        }

        // The letters start at 2.6 times their size, are at 1.4 halfway through the slam and land
        // at 1.
        using var slammed = list.Placed(default, -3, 1 + 1.6f * (1 - arrived) * (1 - arrived));
        list.Text(shown.Text, new(-2, 7), Style, Theme.Ink, 0.5f);
        // White until the slam ends, then blending to the final colour over another 0.18 seconds.
        list.Text(shown.Text, new(-8, 0), Style, Color.Lerp(Color.White, shown.Letters, Math.Clamp(Age / Slam - 1, 0, 1)), 0.5f);
    }

    void DrawRays(DrawList list)
    {
        const int Rays = 14;
        // Blending and turning last until this method returns, so the band and letters drawn
        // afterwards are unaffected.
        using var glowing = list.Blended(Blend.Additive);
        using var turning = list.Placed(default, Age * 9);
        // Each ray fills 45 hundredths of its share of the circle. The counter is a float so that
        // i / Rays is not cut to 0.
        for (float i = 0; i < Rays; i++) list.FillPie(default, 380, i / Rays, (i + 0.45f) / Rays, Theme.Sun.Fade(0.5f), Theme.Amber.Fade(0));
    }
}
