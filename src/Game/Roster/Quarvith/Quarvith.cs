namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman of the wind whose ultimate comes in two steps. With four points the first press releases him for free and
/// fills his energy; released, his skills turn into boosted ones that cost half of it, and the ultimate key then fires the
/// final ultimate while the energy is still full, or else a plain ultimate that ends the release and locks the next one for
/// eight seconds. His skills grant a boosted fifth blow for three seconds. As the boss he starts released and stays so.
/// </summary>
public sealed partial class Quarvith : Character
{
    const float BoostedCost = 50, FullEnergy = 100, BoostSeconds = 3, LockoutSeconds = 8;

    // Indices into 技能图标.
    const int Skill1Icon = 0, Skill2Icon = 1, UltimateIcon = 2, SubstitutionIcon = 3, BoostedSkill1Icon = 4, BoostedSkill2Icon = 5;
    const int ReleasedUltimateIcon = 6, FinalUltimateIcon = 7, EnergyBarIcon = 8;

    /// <summary>Open between two events early in the first skill: a skill key still held then carries on into its second stage.</summary>
    public bool 一技能可长按;

    /// <summary>The boosted second skill's grab has caught a foe, and its second stage follows.</summary>
    public bool 二技能抓取命中;

    /// <summary>The final ultimate's grab has caught a foe, and the view follows it.</summary>
    public bool 奥义抓取命中;

    /// <summary>He is released.</summary>
    public bool 奥义强化;

    /// <summary>Only the boss: his final ultimate is ready, whatever is left of his energy.</summary>
    public bool 强者奥义强化;

    /// <summary>While it runs, the normal key gives the boosted fifth blow. It clears the small timer, 普攻强化计时, every frame.</summary>
    public float 普攻大强化计时;

    /// <summary>The wind that wraps him while he is released.</summary>
    public Node 解放粒子特效 = null!;

    /// <summary>The ring of blades that only the boss wears.</summary>
    Node 强者特效 = null!;

    bool FinalReady => 当前能量 >= FullEnergy || 强者奥义强化;

    protected override void OnStart()
    {
        if (IsBoss)
        {
            奥义强化 = true;
            解放粒子特效.Active = 强者特效.Active = true;
        }

        base.OnStart();
    }

    /// <summary>Shows the icons of the state he is in, released or not, for he may come on in either.</summary>
    public override void 切换上场()
    {
        bool boosted = 奥义强化 && (IsBoss || 当前能量 >= BoostedCost);
        int ultimate = !奥义强化 ? UltimateIcon : FinalReady ? FinalUltimateIcon : ReleasedUltimateIcon;
        ShowSkillIcons(boosted ? BoostedSkill1Icon : Skill1Icon, boosted ? BoostedSkill2Icon : Skill2Icon, ultimate);
        Hud.替身图标更新(this, 角色控制方, 技能图标[SubstitutionIcon]);
        Hud.能量条图标更新(this, 角色控制方, 技能图标[EnergyBarIcon]);
    }

    protected override void Step()
    {
        base.Step();
        if (!是否时停) CountBoosts(Clock.Delta);

        // The frame script lets the wind go as the release ends; an ultimate cut short still lets it go once it is over.
        if (解放粒子特效.Active && !奥义强化 && 当前动画名 is not ("奥义" or "终极奥义")) 解放粒子特效.Active = false;
    }

    void CountBoosts(float dt)
    {
        if (普攻大强化计时 > 0)
        {
            普攻强化计时 = 0;
            普攻大强化计时 -= dt;
            普攻黄条值 = 普攻大强化计时 * 0.5f;
            if (普攻大强化计时 <= 0) (普攻大强化计时, 普攻黄条值) = (0, 0);
        }
        else if (普攻强化计时 > 0)
        {
            普攻强化计时 -= dt;
            普攻黄条值 = 普攻强化计时 / BoostSeconds;
            if (普攻强化计时 <= 0) (普攻强化计时, 普攻黄条值) = (0, 0);
        }
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" or "奥义1段" or "终极奥义" => 3,
            "一技能1段" or "一技能2段" or "一技能强化" or "二技能1段" or "二技能1段强化" or "二技能2段强化" or "普攻5段强化" => 1,
            "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段" => 0,
            _ => null,
        });
    }

    public override void 使用普攻()
    {
        if (!IsFree || 是否脱战) return;
        if (攻击状态 == "无") StartStage(StageFromRest());
        else if (普攻可接 && NextStage() is { } next) StartStage(next);
    }

    // Either boosted fifth blow comes at once from rest, and uses up its timer within a tenth of a second.
    string StageFromRest()
    {
        if (普攻大强化计时 > 0)
        {
            普攻大强化计时 = 0.1f;
            return "普攻5段强化";
        }

        if (普攻强化计时 <= 0) return "普攻1段";
        普攻强化计时 = 0.1f;
        return "普攻5段";
    }

    string? NextStage()
    {
        switch (攻击状态)
        {
            case "普攻1段": return "普攻2段";
            case "普攻2段": return "普攻3段";
            case "普攻3段": return "普攻4段";
            case "普攻4段": return "普攻5段";
            case "一技能1段" or "一技能2段":
                普攻强化计时 = 0.1f;
                return "普攻5段";
            default: return null;
        }
    }

    public override void 使用一技能()
    {
        if (CanAct(一技能可接) && 一技能冷却计时 <= 0)
        {
            if (当前能量 >= BoostedCost || IsBoss)
            {
                技能冷却("一技能", PayForBoost());
                StartStage("一技能强化");
            }
            else
            {
                技能冷却("一技能", 8);
                普攻强化计时 = BoostSeconds;
                // A window left open by a hit in the last try must not carry this one straight on into its second stage.
                一技能可长按 = false;
                StartStage("一技能1段");
            }
        }
        else if (攻击状态 == "一技能1段" && 一技能可长按)
        {
            一技能可长按 = false;
            技能冷却("一技能", 11);
            普攻强化计时 = BoostSeconds;
            StartStage("一技能2段");
        }
    }

    public override void 使用二技能()
    {
        if (!CanAct(二技能可接) || 二技能冷却计时 > 0) return;
        if (当前能量 >= BoostedCost || IsBoss)
        {
            技能冷却("二技能", PayForBoost());
            StartStage("二技能1段强化");
        }
        else
        {
            技能冷却("二技能", 10);
            普攻强化计时 = BoostSeconds;
            StartStage("二技能1段");
        }
    }

    /// <summary>Pays for a boosted skill and gives its cooldown. The boss pays only when he can, and waits less when he does.</summary>
    float PayForBoost()
    {
        if (IsBoss)
        {
            if (当前能量 < BoostedCost) return 10;
            当前能量 -= BoostedCost;
            Hud.状态UI更新();
            return 3;
        }

        当前能量 -= BoostedCost;
        Hud.状态UI更新();
        if (当前能量 > 0) ShowSkillIcons(BoostedSkill1Icon, BoostedSkill2Icon, ReleasedUltimateIcon);
        else ShowSkillIcons(Skill1Icon, Skill2Icon, ReleasedUltimateIcon);
        return 10;
    }

    public override void 使用奥义()
    {
        if (!UltimateReady) return;
        if (!奥义强化)
        {
            if (奥义冷却计时 > 0) return;
            Release();
        }
        else if (FinalReady)
        {
            FinalUltimate();
        }
        else
        {
            PlainUltimate();
        }

        落地();
        霸体等级 = 3;
        Hud.状态UI更新();
    }

    // The release costs no point: it fills his energy, and the energy left decides what the next press brings.
    void Release()
    {
        攻击转阶段("奥义", "奥义1段");
        奥义强化 = true;
        解放粒子特效.Active = true;
        ShowSkillIcons(BoostedSkill1Icon, BoostedSkill2Icon, FinalUltimateIcon);
        当前能量 = FullEnergy;
    }

    void FinalUltimate()
    {
        攻击转阶段("奥义", "终极奥义");
        if (IsBoss)
        {
            强者奥义强化 = false;
            ShowSkillIcons(BoostedSkill1Icon, BoostedSkill2Icon, ReleasedUltimateIcon);
            当前奥义点数 = 1;
        }
        else
        {
            奥义强化 = false;
            ShowSkillIcons(Skill1Icon, Skill2Icon, UltimateIcon);
            当前奥义点数 = 0;
        }

        当前能量 = 0;
    }

    void PlainUltimate()
    {
        攻击转阶段("奥义", "奥义");
        if (IsBoss)
        {
            当前能量 = FullEnergy;
            ShowSkillIcons(BoostedSkill1Icon, BoostedSkill2Icon, FinalUltimateIcon);
            强者奥义强化 = true;
            当前奥义点数 -= 2;
            return;
        }

        奥义强化 = false;
        ShowSkillIcons(Skill1Icon, Skill2Icon, UltimateIcon);
        奥义冷却计时 = LockoutSeconds;
        当前奥义点数 -= 2;
        当前能量 = 0;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "二技能抓取命中检测": 二技能抓取命中 = true; break;
            case "奥义抓取命中检测": 奥义抓取命中 = true; break;
        }
    }
}
