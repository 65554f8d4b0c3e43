/*
 * Turns the numbered events of Yorvanne's effect clips into hit boxes, grab boxes, shakes, sounds
 * and dust. B动画事件 picks the action by clip name and event number, and hands the two ultimate clips
 * to UltimateEvent. The boxes may later report back through 命中回调 and 抓取回调, which start the pollen
 * poison, the sapling's second clip and its energy countdown. Part of the state lives on the
 * owner: the tracked foe and the skill 2 hit flag, set when a hit lands, decide where RaiseTree
 * puts the tree. OnReturn resets what this object keeps itself.
 */
using static ScrollArena.Game.Roster.YorvanneBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>What Yorvanne calls up out of the ground: wooden figures, pillars and trees, the stone, the sapling, pollen and the giant hands.</summary>
public sealed class Yorvanne特效脚本 : 攻击特效脚本
{
    /// <summary>
    /// Compared with the node's whole name in 抓取回调, so the clone suffix has to be part of it.
    /// </summary>
    public const string Ferlomask = "Ferlomask" + Template.CloneSuffix;

    /// <summary>
    /// Foes the current pollen has already poisoned. 命中回调 skips anyone listed here, so repeated
    /// hits do not stack the slow or the damage.
    /// </summary>
    public readonly List<Character> 中毒目标list = [];

    /// <summary>
    /// True from event 1 of 3A小树苗 until event 2 of either sapling clip; outside that window a
    /// sapling hit does not make it spring.
    /// </summary>
    public bool 小树苗有效;

    /// <summary>The foe whose ground marker the ultimate has hidden, to be shown again whoever is nearest by then.</summary>
    Character? 隐藏底座敌方;

    /// <summary>
    /// A hard cast: binding this script to another kind of character throws at the first use.
    /// </summary>
    Yorvanne 临时绑定角色 => (Yorvanne)绑定角色;

    public override void B动画事件(int 触发帧)
    {
        string clip = 当前动画名;
        // Taken out before the switch because the ultimate clips reuse low event numbers and need
        // a foe looked up first.
        if (clip is "奥义特效" or "奥义特效2")
        {
            UltimateEvent(clip, 触发帧);
            return;
        }

        switch (clip, 触发帧)
        {
            case ("1技能木人", 0): 生成攻击框(Ahead(7.6f), 木人出来); Director.屏幕抖动("上下", 2); break;
            case ("1技能木人", 2): 生成攻击框(Ahead(14.2f), 木人打打打); Director.屏幕抖动("上下", 1); break;
            case ("1技能木人" or "格挡1技能木人", 3):
                生成攻击框(clip == "1技能木人" ? Ahead(14.2f) : Ahead(14.4f), clip == "1技能木人" ? 木人爆炸的打 : 格挡木人爆炸的打);
                if (clip == "格挡1技能木人") Director.屏幕抖动("上下", 1);
                Show("砸地大坑1", Ahead(15), 1.5f);
                Show("落地烟雾", Ahead(14, 0.1f), 4);
                break;
            case ("1技能木人" or "格挡1技能木人", 4): Show("木头碎裂", Ahead(3.5f, 4), 4); 绑定角色.播放音效(26); break;
            case ("格挡1技能木人", 0): Show("烟土", Ahead(2, -2.1f), 7); 生成攻击框(Ahead(5.6f), 格挡木人出来); Director.屏幕抖动("上下", 1); break;
            case ("格挡1技能木人", 1): 生成攻击框(Ahead(5.6f), 木人顶); break;
            case ("格挡1技能木人", 2): 生成攻击框(Ahead(14.4f), 格挡木人打打打); break;
            case ("木人分身" or "格挡1技能分身", 1): Show("木头碎裂", Ahead(0, 1.5f), 1.5f); 绑定角色.播放音效(26); break;

            case ("4A石块f", 0): 临时绑定角色.A4石头动画 = 特效动画; break;

            case ("2技能Elvandrik", 0): 生成攻击框(Ahead(4.5f), 木桩起); break;
            case ("2技能Elvandrik", 1): 生成攻击框(Ahead(4.5f), 木桩打); break;
            case ("2技能Elvandrik长按", 0): 生成攻击框(Ahead(4.5f), 长按木桩起); break;
            case ("2技能Elvandrik长按", 1): 生成攻击框(Ahead(4.5f), 长按木桩打); break;
            case ("2技能Elvandrik长按", 2): 生成攻击框(Ahead(1.5f), 长按木桩近); break;
            case ("2技能Elvandrik长按", 3): 生成攻击框(Ahead(3), 长按木桩远); break;
            case ("2技能Elvandrik" or "2技能Elvandrik长按", 4):
                Director.屏幕抖动("单次", 1);
                Show("木头碎裂1", Ground + new Vector2(3.5f * 临时绑定角色.Facing, 1), new Vector2(6, 4));
                临时绑定角色.播放音效(12);
                break;
            // Forgets an earlier hit. Unless 命中回调 sets the flag again before event 12, RaiseTree
            // falls back to the fixed distance ahead.
            case ("2技能Elvandrik" or "2技能Elvandrik长按", 11): 临时绑定角色.是否二技能命中 = false; break;
            case ("2技能Elvandrik" or "2技能Elvandrik长按", 12): RaiseTree(clip == "2技能Elvandrik长按"); break;

            case ("2技能树捆绑" or "2技能树捆绑格挡" or "2技能树捆绑长按", 0):
                特效限位 = true;
                // The discard arm stands for 2技能树捆绑长按 alone, since the case admits just three
                // clips. A clip added to the case would silently take the held boxes, here and at
                // events 1 and 10.
                生成攻击框(Ahead(-1.5f), clip switch { "2技能树捆绑" => 树起, "2技能树捆绑格挡" => 格挡树起, _ => 长按树起 });
                break;
            case ("2技能树捆绑" or "2技能树捆绑格挡" or "2技能树捆绑长按", 1):
                Director.屏幕抖动("单次", 2);
                生成抓取框(Ahead(-1.5f), clip switch { "2技能树捆绑" => 树捆, "2技能树捆绑格挡" => 格挡树捆, _ => 长按树捆 });
                break;
            case ("2技能树捆绑" or "2技能树捆绑格挡" or "2技能树捆绑长按", 2):
                Director.屏幕抖动("单次", 2);
                Show("木头碎裂1", Ground + new Vector2(-1 * 绑定角色.Facing, 3.5f), new Vector2(5));
                绑定角色.播放音效(12);
                break;
            case ("2技能树捆绑" or "2技能树捆绑格挡", 3): Show("烟土", Ahead(-0.5f), 3.5f); break;
            case ("2技能树捆绑长按", 3): Show("烟土", Ground, 2.5f); break;
            case ("2技能树捆绑" or "2技能树捆绑格挡" or "2技能树捆绑长按", 10):
                生成攻击框(Ahead(-1.5f), clip switch { "2技能树捆绑" => 树甩, "2技能树捆绑格挡" => 格挡树甩, _ => 长按树甩 });
                break;

            // The list is emptied before the box appears, so foes poisoned by an earlier pollen
            // can be caught again.
            case ("二技能Elvandrik长按", 0): 中毒目标list.Clear(); 特效限位 = true; 生成攻击框(Ahead(-3), 二技能花粉); break;
            case ("二技能Elvandrik长按", 1): 绑定角色.播放音效(19); Director.屏幕抖动("单次", 2); Show("木头碎裂1", Ahead(0, 1), 7); break;

            case ("一技能Elvandrik长按", 0): Director.屏幕抖动("单次", 1); Show("烟土", Ahead(-0.5f), 3.5f); break;
            case ("一技能Elvandrik长按", 1):
                // Drawn once and shared, so both boxes of the wave deal the same damage.
                int damage = MyTools.生成随机数(50, 51);
                生成攻击框(Ahead(-2.5f), 木浪起 with { 攻击伤害 = damage });
                生成攻击框(Ahead(11), 木浪前 with { 攻击伤害 = damage });
                break;
            case ("一技能Elvandrik长按", 2): 生成攻击框(Ahead(1), 木浪中); break;
            case ("一技能Elvandrik长按", 3): Director.屏幕抖动("两次", 1); 生成攻击框(Ahead(4), 木浪推); break;
            case ("一技能Elvandrik长按", 4): Director.屏幕抖动("单次", 1); 绑定角色.播放音效(12); Show("木头碎裂1", Ahead(0, 1), 5); break;
            case ("一技能Elvandrik长按", 31): 生成攻击框(Ahead(17), 木浪近); break;
            case ("一技能Elvandrik长按", 32): 生成攻击框(Ahead(42), 木浪远); break;

            case ("3A小树苗", 1): 小树苗有效 = true; 生成攻击框(Ahead(-0.5f), 小树苗); break;
            case ("3A小树苗", 2): 小树苗有效 = false; break;
            // The list serves as a counter on the owner: one entry goes in here and one comes out
            // at event 2.
            case ("3A小树苗二段", 1): 临时绑定角色.播放音效(38); 临时绑定角色.小树苗是否命中list.Add(true); 生成攻击框(Ahead(-0.5f), 三A小树苗立了); break;
            case ("3A小树苗二段", 2):
                小树苗有效 = false;
                // RemoveAt throws on an empty list, hence the count check.
                if (临时绑定角色.小树苗是否命中list.Count > 0) 临时绑定角色.小树苗是否命中list.RemoveAt(0);
                break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Accepts a foe up to 8 to either side of the point 6 ahead: if that point is at X 6, from
        // -2 to 14. A hit outside still counts as a hit but leaves the tree's target alone.
        if (回调效果 == "2技能命中" && Math.Abs(命中目标.Ground.X - Ahead(6).X) <= 8)
        {
            临时绑定角色.反弹追踪敌方 = 命中目标;
            临时绑定角色.是否二技能命中 = true;
        }

        if (回调效果 == "花粉" && !中毒目标list.Contains(命中目标))
        {
            中毒目标list.Add(命中目标);
            命中目标.移速减少(0.4f, 8);
            StartSequence(PollenDamage(命中目标, 8, 1));
        }

        // The clip name is part of the test so that, once the second clip is playing, further hits
        // cannot restart it or begin another countdown.
        if (回调效果 == "小树苗" && 当前动画名 == "3A小树苗" && 小树苗有效)
        {
            特效转阶段("3A小树苗二段");
            StartSequence(小树苗能量提示(1));
        }
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "彩蛋检测") return;
        string name = 命中目标.Node.Parent?.Name ?? 命中目标.Node.Name;
        if (World.LogSink is not null) Log.Write(name);
        if (name != Ferlomask) return;
        绑定角色.播放音效(37);
        显示UI脚本.Instance.字幕显示("Ferlomask，你的根也扎在这片林子里吗？", 2);
    }

    /// <summary>Eight ticks a second apart, never critical. A foe that dies of it, or leaves the fight, stops it.</summary>
    public IEnumerator<Wait> PollenDamage(Character target, float totalDuration, float interval)
    {
        // Worked out once, so the ticks are equal. The cast drops the fraction: 10000 gives 65,
        // and a total below 154 gives 0.
        int amount = (int)(target.总血量 * 0.0065f);
        for (float elapsed = 0; elapsed < totalDuration; elapsed += interval)
        {
            // Checked again after each wait, because the foe may have gone in the meantime.
            if (!target.Lives()) yield break;
            target.伤害结算(amount, -1, 1.5f, 0, false);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>临时绑定角色 energy bar runs from full to empty over the second in which the sapling springs.</summary>
    public IEnumerator<Wait> 小树苗能量提示(float 总时长)
    {
        double start = Clock.Now;
        float shown = 0;
        while (shown < 总时长)
        {
            shown = (float)(Clock.Now - start);
            // Counts down by clock time, not by steps: 0.25 of 1 second leaves 75. The clamp keeps
            // a late last step from going below zero.
            临时绑定角色.当前能量 = 100 - (float)Math.Round(Math.Clamp(shown / 总时长, 0, 1) * 100, MidpointRounding.ToEven);
            yield return Wait.Seconds(0.02f);
            显示UI脚本.Instance.状态UI更新();
        }

        // Also covers a 总时长 of zero or less, where the loop never runs.
        临时绑定角色.当前能量 = 0;
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();

        // A hand put away before its show was over leaves no foe without its marker.
        if (隐藏底座敌方.Exists()) 隐藏底座敌方.底座贴图.Color = Color.White;
        (小树苗有效, 隐藏底座敌方) = (false, null);
        中毒目标list.Clear();
    }

    /// <summary>
    /// After a landed hit the tree rises 4 past the tracked foe along 攻击方向, so a foe at 10 with
    /// direction 1 gives 14, at this effect's own ground height. Otherwise it rises 13.5 ahead. The
    /// held version adds the pollen clip at the same spot.
    /// </summary>
    void RaiseTree(bool held)
    {
        var her = 临时绑定角色;
        var at = her.是否二技能命中 && her.反弹追踪敌方.Exists() ? new Vector2(her.反弹追踪敌方.Ground.X + 4 * 攻击方向, Ground.Y) : Ahead(13.5f);
        her.生成攻击特效(Yorvanne.Effects, held ? "2技能树捆绑长按" : "2技能树捆绑", at);
        if (held) her.生成攻击特效(Yorvanne.Effects, "二技能Elvandrik长按", at);
    }

    void UltimateEvent(string clip, int frame)
    {
        var her = 临时绑定角色;
        // Looked up afresh at every ultimate event and stored on the owner, so the foe may change
        // between events or be null.
        var foe = her.反弹追踪敌方 = her.追踪最近敌方();
        int facing = her.Facing;
        Vector2 At(float x, float y) => Ground + new Vector2(x * facing, y);
        switch (frame)
        {
            case 0:
                her.播放音效(14);
                her.时停(2);
                her.定时消失(12.3f);
                Director.屏幕抖动("单次", 2);
                Director.镜头特写不限位(At(-1, 9), 28, 5, 0.9f, 15);
                break;
            case 1: Director.镜头特写不限位(At(0, 3), 25, 5, 1.6f, 5); break;
            case 2:
                // With no foe there is no marker to hide, yet the grab box and the close-up still
                // follow.
                if (foe is not null)
                {
                    foe.底座贴图.Color = new(1, 1, 1, 0);
                    隐藏底座敌方 = foe;
                }

                生成抓取框(At(0.1f, 0), 奥义抓);
                Director.镜头特写不限位(At(0, 2.1f), 5, 5, 1.48f, 5);
                break;
            case 3: Director.镜头特写不限位(At(0, 5.6f), 25, 5, 1.8f, 5); her.时停(3); break;
            case 4:
                Director.镜头特写不限位(At(0, 1), 25, 0.01f, 1, 30);
                Director.镜头恢复();
                // Uses the remembered foe, not the one just looked up, and skips it if it no
                // longer exists.
                if (隐藏底座敌方.Exists()) 隐藏底座敌方.底座贴图.Color = Color.White;
                隐藏底座敌方 = null;
                if (her.奥义等级 == 5) her.攻击转阶段("奥义", "奥义", Yorvanne.UltimateJoin);
                // Level 6 sets her 1.5 short of the foe on the side she faces from: a foe at 10
                // gives 8.5 facing right, 11.5 facing left. Without a foe she gets neither the
                // shield nor the move.
                if (her.奥义等级 == 6 && foe is not null)
                {
                    her.护盾(0.99f);
                    her.Ground = new(foe.Ground.X - 1.5f * facing, foe.Ground.Y);
                }

                break;
            case 10: 生成攻击框(At(0.1f, 0), clip == "奥义特效" ? 奥义打 : 奥义打二); break;
            // The guarded case must stay above the plain 11, which is left to 奥义特效2.
            case 11 when clip == "奥义特效": Director.屏幕抖动("单次", 2); 生成攻击框(At(0.1f, 0), 奥义砍); break;
            case 11: Director.屏幕抖动("单次", 1); 生成抓取框(At(1, 0), Lismorvak抓二); break;
            case 12: 生成抓取框(At(0.1f, 0), 奥义大手压下来); break;
            case 13: 生成抓取框(At(0.1f, 0), Lismorvak抓); break;
            case 100: Director.镜头特写不限位(clip == "奥义特效" ? At(0, 3.5f) : At(0, 5.8f), 25, 5, clip == "奥义特效" ? 1.25f : 1.6f, 15); break;
            case 101: 生成攻击框(At(0.1f, 0), 奥义打飞起来); break;
            case 111: 生成攻击框(At(0.1f, 0), 奥义压); break;
        }
    }

    void Show(string clip, Vector2 position, float size) => Show(clip, position, new Vector2(size));

    void Show(string clip, Vector2 position, Vector2 size) => 生成纯特效(Yorvanne.Visuals, clip, position, 生成大小: size);
}
