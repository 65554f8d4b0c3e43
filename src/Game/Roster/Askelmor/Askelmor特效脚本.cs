/*
 * Turns the animation events of the heavy-blade clips into boxes, sounds, camera work and screen
 * effects, and leaves other events to the base class. Each event is matched by clip name and
 * number together, so both must agree with the animation. A matched event does not reach the base
 * method or its Cue, which is why these cases play their own sounds.
 */
using static ScrollArena.Game.Roster.AskelmorLentBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Askelmor's own effects, and the heavy-blade clips that another fighter plays through this same script from a template of
/// its own (<see cref="AskelmorEffects.Lent"/>): three flying slashes, a burst that holds and throws, and an ultimate blast.
/// Those carry no callbacks and never burst, mark or home.
/// </summary>
public sealed class Askelmor特效脚本 : AskelmorKin特效脚本
{
    protected override AskelmorKinEffectBoxes Boxes => AskelmorKinEffectBoxes.Askelmor;

    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            // Marks the slash as a projectile before its first box is spawned, as Fly does for the
            // balls, but without asking BallsAreProjectiles. Events 2 and 3 do not set it again.
            case ("一技能特效1", 1): 是否飞行物 = true; 生成攻击框(Ahead(6), 斩波一起); break;
            // The box moves from 6 to 9.5 ahead as its width grows from 16 to 21, so change offset
            // and size together.
            case ("一技能特效1", 2): 生成攻击框(Ahead(9.5f), 斩波一续); break;
            case ("一技能特效1", 3): 生成攻击框(Ahead(9.5f), 斩波一终); break;
            case ("一技能特效2", 1): 是否飞行物 = true; 生成攻击框(Ahead(6), 斩波二起); break;
            case ("一技能特效2", 2): 生成攻击框(Ahead(10), 斩波二续); break;
            case ("一技能特效2", 3): 生成攻击框(Ahead(10), 斩波二终); break;
            case ("一技能特效3", 1): 是否飞行物 = true; 生成攻击框(Ahead(6), 斩波三起); break;
            case ("一技能特效3", 2): 生成攻击框(Ahead(9), 斩波三续); break;
            case ("一技能特效3", 3): 生成攻击框(Ahead(9), 斩波三终); break;

            case ("一技能组合技", 1): 播放音效(1); RadialBlur.Instance.反色(0.25f); 播放音效(10); break;
            case ("一技能组合技", 2): Director.屏幕抖动("上下", 2); 生成抓取框(Ground, 碎地擒); break;
            case ("一技能组合技", 3): 生成抓取框(Ground, 碎地擒重); break;
            case ("一技能组合技", 4): 生成攻击框(Ground, 碎地爆); Director.屏幕抖动("单次", 1); Director.屏幕抖动("上下", 1); break;
            case ("一技能组合技", 5): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 碎地掷); break;
            case ("一技能组合技", 31): 播放音效(0); break;

            case ("Bolmirand奥义特效", 1):
                播放音效(MyTools.生成随机数(0, 1) == 1 ? 6 : 5);
                // Runs before Ahead and Ground are read, so the close-up and the hold both use the
                // place it leaves the effect in.
                特效单次限位(0);
                Director.镜头特写不限位(Ahead(-6, 2), 30, 4, 0.7f, 30);
                生成抓取框(Ground, 裂地擒);
                break;
            case ("Bolmirand奥义特效", 2): Director.镜头特写不限位(Ahead(-6, 3), 20, 4, 1.1f, 15); break;
            case ("Bolmirand奥义特效", 3): Director.镜头特写不限位(Ahead(0, 3), 20, 4, 0.8f, 15); break;
            case ("Bolmirand奥义特效", 4): 生成攻击框(Ground, 裂地震); break;
            case ("Bolmirand奥义特效", 5): Director.镜头特写不限位(Ahead(0, 3), 30, 5, 1.25f, 30); break;
            case ("Bolmirand奥义特效", 6): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 裂地终); break;
            // Ends the run of close-ups from events 1, 2, 3 and 5; it comes as a separate event
            // from the finisher.
            case ("Bolmirand奥义特效", 7): Director.镜头恢复(); break;
            // This event and 31, 51 and 52 spawn no boxes, only sounds and a blur.
            case ("Bolmirand奥义特效", 21): 播放音效(2); break;
            case ("Bolmirand奥义特效", 31): 播放音效(3); RadialBlur.Instance.径向模糊(0.5f, 1.6f); break;
            case ("Bolmirand奥义特效", 51): 播放音效(7); 播放音效(MyTools.生成随机数(0, 1) == 1 ? 9 : 8); break;
            case ("Bolmirand奥义特效", 52): 播放音效(4); break;

            // Needed for the balls, the spikes and 奥义1段, which the base handles. An unlisted event
            // of a heavy-blade clip also lands there, matches no case and does nothing.
            default: base.B动画事件(触发帧); break;
        }
    }
}
