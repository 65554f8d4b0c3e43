namespace ScrollArena.Game.Roster;

public sealed partial class Jostremir
{
    /// <summary>Each check that holds presses its key; later checks of the same call are still tried.</summary>
    public override void 困难人机自定义(人机控制脚本 人机)
    {
        if (人机.锁定目标 is not { } foe) return;
        float h = 人机.水平距离判断(), v = 人机.竖直距离判断();
        bool busy = foe.攻击状态 != "无";

        void Skill2(float d)
        {
            if (二技能冷却计时 <= 0 && h <= d && v <= 2.5f && busy) 使用二技能();
        }

        void Skill1(float d, float depth)
        {
            if (一技能冷却计时 <= 0 && h <= d && v <= depth) 使用一技能();
        }

        bool Press(float d)
        {
            if (h > d || v > 3) return false;
            使用普攻();
            return true;
        }

        bool zimvarosk = InZimvarosk;

        // Both are read as the earlier checks of this call have left him.
        bool AfterLeap() => zimvarosk ? 攻击状态 is "普攻3段普" or "普攻4段普" : 攻击状态 is "普攻4段" or "二技能荡" or "二技能荡秋千命中";
        bool Pressing() => zimvarosk ? 攻击状态 is "一技能丸跑" or "一技能丸冲" or "二技能针普" or "二技能扎普" or "普攻5段普"
            : 攻击状态 is "一技能火" or "一技能Brondask" or "二技能荡" or "二技能荡秋千命中" or "普攻5段";

        switch (人机.人机状态)
        {
            case "攻击":
                // The foe's own damage bonus is what this reads, as it always has.
                if (当前奥义点数 >= 4 && foe.替身冷却计时 >= 2.5f && !foe.是否无敌 && (foe.伤害加成 + 1) * 1600 >= foe.当前血量)
                {
                    使用奥义();
                    Hud.敌方表情();
                }

                Skill2(zimvarosk ? 10 : 16);
                Skill1(12, 2.5f);
                if (AfterLeap()) Skill1(10, 2);
                if (Pressing()) Press(zimvarosk ? 15 : 20);
                break;
            case "追击":
                Skill2(zimvarosk ? 10 : 14);
                Skill1(zimvarosk ? 13 : 18, 2.5f);
                if (AfterLeap()) Skill1(10, 2);
                if (Pressing()) Press(zimvarosk ? 15 : 40);
                break;
            case "走位":
                Skill2(8);
                Skill2(zimvarosk ? 10 : 16);
                if (busy && Pressing()) Press(zimvarosk ? 10 : 40);
                break;
        }
    }
}
