/*
 * Shows a chest that opens on an offered blessing and shuts again when the choice is over. Offer
 * fills in the texts and picture and notes the time; 关闭 notes when it ended; Draw works out from
 * those times how far the prize has risen. Offering again restarts the rise, which is how a
 * refresh shows new contents.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>One option of the floor panel: a card on which a blessing rises out of a chest.</summary>
sealed class ChestCard : Button
{
    const float TurnSeconds = 0.5f;

    /// <summary>
    /// A card that was never offered anything has no icon and draws as a shut, swaying chest with a
    /// glow.
    /// </summary>
    Label name = null!, description = null!;
    Picture? icon;
    float openedAt, closedAt = -1;
    bool isOpen;

    public void Offer(无尽试炼祝福类 option)
    {
        (name.Text, description.Text, icon, openedAt, isOpen) = (option.祝福名称, option.祝福描述, option.图标, Age, true);
        this.Skinned(Theme.DrawTile);
    }

    public void 关闭()
    {
        // The test keeps a second call from playing the closing again.
        if (isOpen) closedAt = Age;
        (isOpen, Feedback) = (false, null);
        // Selected must be set before this call, or the chosen card dims with the others.
        Alpha = Selected || icon is null ? 1 : 0.6f;
    }

    protected override void OnCreate()
    {
        this.Sized(264, 400).Feedback = Theme.PlayClick;
        name = this.StrongLabel("", 32).Colored(Theme.Sun).At(0, 48, 230, 44);
        description = this.Label("", 22).At(0, 134, 224, 104);
    }

    protected override void Draw(DrawList list)
    {
        float risen = isOpen ? Fx.Spring((Age - openedAt) / TurnSeconds) : 1 - Fx.Settle((Age - closedAt) / 0.25f);
        Vector2 chest = new(0, icon is null ? 10 * MathF.Sin(Age * 2 + Position.X) : -52), prize = chest + new Vector2(0, -78 * risen + 4 * MathF.Sin(Age * 2.5f + Position.X));
        if (icon is null) Backdrops.Glow(list, chest, 2, Theme.Amber.Fade(0.7f));
        else list.Streak(new(0, 76), new(230, 2), Theme.Gold);
        if (risen > 0)
        {
            Backdrops.Rays(list, prize, 130, Theme.Sun.Fade(0.6f * Math.Min(1, risen)), Age * 6);
            list.Image(Showcase.Sheet["lid-open"], chest);
            using (list.Placed(prize, 0, 0.54f * risen)) icon?.Draw(list, 0);
        }
        else
        {
            list.Image(Showcase.Sheet["lid"], chest);
        }

        list.Image(Showcase.Sheet["chest"], chest);
    }
}
