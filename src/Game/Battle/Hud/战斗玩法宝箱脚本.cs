/*
 * Runs the chest panel over the battle, from dealing the cards to handing out the chosen boost.
 * 初始化 stores the chest type, shows the panel and calls 生成宝箱, which picks the boost list by that
 * type and builds the cards. A click on a card goes to 宝箱选择, which applies the boost to the
 * battle's players, hides the panel and tells the battle director that the chest is closed. 刷新宝箱
 * deals again for gold. The widgets come from OnCreate, so it must have run before 初始化.
 */
namespace ScrollArena.Game.Battle;

/// <summary>The wave battle's chest: three boosts drawn at random, of which the players keep one for the rest of the battle.</summary>
public sealed class 战斗玩法宝箱脚本 : Widget
{
    const int Slots = 3, RedrawCost = 3;

    /// <summary>
    /// Each action runs once for every player when its card is picked. The 替身冷却 boost is clamped,
    /// so repeated picks stop at 3: a cooldown of 4 becomes 3, not 2.
    /// </summary>
    static readonly Boost[] SmallChest =
    [
        new("倍力丸", "攻击力增加10%", Icons.Skill(Glyph.Fist, 0xd9502b), fighter => fighter.伤害加成 += 0.1f),
        new("兵粮丸", "生命值增加20%", Icons.Skill(Glyph.Heart, 0x2fa06a), fighter =>
        {
            fighter.总血量 += (int)(fighter.总血量 * 0.2f);
            fighter.当前血量 += (int)(fighter.总血量 * 0.2f);
        }),
        new("飞毛腿", "移速增加2", Icons.Skill(Glyph.Dash, 0x2f9fd8), fighter => fighter.移动速度 += 2),
        new("精准", "暴击增加15%", Icons.Skill(Glyph.Target, 0xd99a1c), fighter => fighter.暴击率 += 15),
        new("愤怒", "暴击伤害增加30 %", Icons.Skill(Glyph.Flame, 0xc22b3c), fighter => fighter.暴击倍率 += 0.3f),
        new("替身精进", "替身冷却减少2S", Icons.Skill(Glyph.Clone, 0x7a4fd0), fighter => fighter.替身冷却 = Math.Clamp(fighter.替身冷却 - 2, 3, 15)),
    ];

    // No stage offers the big chest yet, and its boosts do nothing.
    static readonly Boost[] BigChest =
    [
        new(" 无限青春", "每8S奥义点+1", Icons.Skill(Glyph.Sun, 0xd99a1c)),
        new("仙术", "每3s生命值+2%", Icons.Skill(Glyph.Leaf, 0x2fa06a)),
        new("红温", "攻击+5%，暴击+10%，暴击伤害+30%", Icons.Skill(Glyph.Flame, 0xc22b3c)),
        new("最能蒸的一集", "替身冷却减少为3s，每次+5% 生命", Icons.Skill(Glyph.Cloud, 0x77708f)),
        new("纯小子", "每10s+4S霸体", Icons.Skill(Glyph.Shield, 0xd9502b)),
        new("召唤师", "每10s从身边生成3道雷击", Icons.Skill(Glyph.Bolt, 0x2f7fd8)),
    ];

    Dialog dialog = null!;
    Widget cards = null!;
    Label message = null!;
    string 宝箱类型 = "";

    static 全局管理脚本 Global => 全局管理脚本.Instance;

    public void 初始化(string 类型)
    {
        Visible = true;
        string who = Global.Xevrandil是否双人挑战 ? "两名玩家都获得它，" : "";
        (宝箱类型, dialog.Heading.Text, message.Text) = (类型, 类型, $"选择一项强化，{who}本场战斗持续有效");
        音频管理脚本.Instance.播放音频(Sfx.Chest);
        生成宝箱();
    }

    protected override void OnCreate()
    {
        dialog = this.Dialog("", 880, 540);
        dialog.Open();
        var body = dialog.Body.At(0, 20);
        body.Picture(HudArt.Sheet["chest"], 150).At(Anchor.TopLeft, 110, 14);
        body.Coins(() => $"{Global.金币数量}").At(Anchor.TopRight, -112, 50);
        cards = body.Grid(Slots, 266, 300).At(0, -18);
        message = body.Label("", 21).Colored(Theme.Muted).At(0, 156);
        body.Button($"刷新（{RedrawCost}金币）", 刷新宝箱).At(0, 212, 260, 54).Named("刷新");
    }

    void 生成宝箱()
    {
        var boosts = 宝箱类型 == "大宝箱" ? BigChest : SmallChest;
        // A redraw comes through here too, so the old cards have to go before new ones are added.
        cards.Clear();
        for (int slot = 0; slot < Slots; slot++)
        {
            // The number counts from 1, hence the subtraction below. Each slot draws on its own,
            // so one boost can fill more than one card.
            int number = MyTools.生成随机数(1, boosts.Length);
            var boost = boosts[number - 1];
            var card = cards.Clickable($"选项{slot + 1}", () => 宝箱选择(number, boost)).Sized(244, 286).Skinned(Theme.DrawTile);
            // The delays are staggered by slot: 0.2, 0.3 and 0.4.
            card.Entrance = 0.2f + 0.1f * slot;
            card.Picture(boost.Icon, 124).At(0, -58);
            card.StrongLabel(boost.Name, 30).Colored(Theme.Sun).At(0, 40, 216, 36);
            card.Label(boost.Description, 22).At(0, 94, 216, 60);
        }
    }

    void 宝箱选择(int number, Boost boost)
    {
        Log.Write($"选择：{number}");
        // A boost without an action changes no fighter, yet picking it still closes the chest.
        foreach (var player in 战斗通用事件.Instance.Players) boost.Apply?.Invoke(player);
        显示UI脚本.Instance.状态UI更新();
        音频管理脚本.Instance.播放音频(Sfx.Buff);
        Visible = false;
        战斗通用事件.Instance.CloseChest();
    }

    void 刷新宝箱()
    {
        bool affordable = Global.金币数量 >= RedrawCost;
        message.Text = affordable ? "刷新成功！" : "金币不足！";
        // Too little gold leaves the present cards in place and saves nothing; exactly RedrawCost
        // is enough.
        if (!affordable) return;
        生成宝箱();
        Global.金币数量 -= RedrawCost;
        // Saved after the deduction, so that the stored balance already has the price taken off.
        存档读档脚本.保存存档("基本");
    }

    sealed record Boost(string Name, string Description, Picture Icon, Action<Character>? Apply = null);
}
