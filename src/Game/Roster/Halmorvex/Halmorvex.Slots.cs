/*
 * Holds up to two elements and turns each into a move when its key is pressed. A blow caught in
 * the counter stance fills a slot through Halmorvex解锁子技能; the sub-skill keys go through Spend,
 * which starts a move and only then empties the slot. Both paths write through SetSlot, which
 * keeps content, availability flag and HUD in step, while ShowStones, run from Step, brings the
 * stones into line each frame.
 */
namespace ScrollArena.Game.Roster;

// The two sub-skill slots: what fills them and what spending them starts.
public sealed partial class Halmorvex
{
    /// <summary>
    /// The order matters: random teaching spans Fire to Lightning, HUD icons sit at value + 2
    /// (Blade 3, Lightning 8), and the names are the stones' animation names.
    /// </summary>
    public enum Element { None, Blade, Fire, Earth, Water, Wind, Lightning }

    readonly Element[] 子技能内容 = new Element[2];

    /// <summary>The stones at her shoulder, which tell both players what she holds.</summary>
    readonly List<Node> slotStones = [];

    /// <summary>What the leap away from the rod turns into.</summary>
    Element 子技能待转序号;

    /// <param name="序号">1 or 2.</param>
    public Element Slot(int 序号) => 子技能内容[序号 - 1];

    public override void 使用子技能一() => Spend(1, 子技能一可接);

    public override void 使用子技能二() => Spend(2, 子技能二可接);

    /// <param name="类型">The kind of box that she learns from. Only skills teach an element.</param>
    public void Halmorvex解锁子技能(string 类型)
    {
        bool elemental = 类型 is "一技能" or "二技能" or "组合技" or "奥义";
        Log.Write(elemental ? "解锁元素" : "解锁普通");
        Halmorvex子技能填充(elemental ? (Element)MyTools.生成随机数((int)Element.Fire, (int)Element.Lightning) : Element.Blade);
    }

    public void Halmorvex子技能填充(Element 技能内容)
    {
        // With both slots full IndexOf gives -1, and a randomly chosen slot is overwritten.
        int free = Array.IndexOf(子技能内容, Element.None);
        SetSlot(1 + (free >= 0 ? free : MyTools.生成随机数(0, 1)), 技能内容);
        Hud.状态UI更新();
    }

    void Halmorvex子技能解除(int 序号) => SetSlot(序号, Element.None);

    void SetSlot(int slot, Element element)
    {
        子技能内容[slot - 1] = element;
        (slot == 1 ? ref 子技能一可接 : ref 子技能二可接) = element != Element.None;
        // Darkened even when refilled, so that ShowStones sees a change and plays the new
        // element's animation.
        slotStones[slot - 1].Active = false;
        ShowSlot(slot);
    }

    void ShowSlot(int slot)
    {
        if (Slot(slot) == Element.None) Hud.子技能关闭(this, 角色控制方, slot);
        else if (slot == 1) Hud.子技能一启用(this, 角色控制方, 技能图标[(int)Slot(slot) + 2]);
        else Hud.子技能二启用(this, 角色控制方, 技能图标[(int)Slot(slot) + 2]);
    }

    void ShowStones()
    {
        for (int i = 0; i < slotStones.Count; i++)
        {
            bool shown = 子技能内容[i] != Element.None && !是否消失 && !是否死亡;
            if (slotStones[i].Active == shown) continue;
            slotStones[i].Active = shown;
            if (shown) slotStones[i].Get<Animator>()!.Play(子技能内容[i].ToString());
        }
    }

    void Spend(int slot, bool filled)
    {
        if (!filled) return;
        if (CanAct(秘卷通灵可接))
        {
            // From idle the counter's extra armour is dropped; cancelling a move keeps it.
            二技能是否触发防反 &= 攻击状态 != "无";
            StartElement(Slot(slot));
        }
        else if (组合技可接 && (IsIn("二技能2段") || IsIn("二技能3段")))
        {
            // Remembered here because the slot is emptied below.
            子技能待转序号 = Slot(slot);
            StartStage(子技能待转序号 == Element.Blade ? "子技能黑棒" : "子技能过渡");
        }
        else
        {
            return;
        }

        Halmorvex子技能解除(slot);
    }

    void StartElement(Element element)
    {
        switch (element)
        {
            case Element.Blade: StartStage("子技能刀"); break;
            case Element.Fire: 攻击转阶段("子技能火", "子技能火土"); break;
            case Element.Earth: 攻击转阶段("子技能土", "子技能火土"); break;
            case Element.Water: 攻击转阶段("子技能水", "子技能水风"); break;
            case Element.Wind: 攻击转阶段("子技能风", "子技能水风"); break;
            case Element.Lightning: StartStage("子技能雷"); break;
        }
    }
}
