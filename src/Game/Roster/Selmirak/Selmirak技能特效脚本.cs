using static ScrollArena.Game.Roster.SelmirakBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Selmirak's cannon shells and his claw. A shell flies with a feeler ahead of it and blows up at the end of its flight, or at
/// once where the feeler first touches a foe; the air shell blows up where it comes down; the claw strikes three times where it
/// landed.
/// </summary>
public sealed class Selmirak技能特效脚本 : 攻击特效脚本
{
    /// <summary>Where each stage's clip goes on to blow up, after its flight.</summary>
    public const int Blast1Frame = 5, Blast2Frame = 5, Blast3Frame = 6;

    /// <summary>The shell's contact has been handled: another does nothing.</summary>
    public bool 一技能是否命中;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("一技能炮1", 1): Launch(炮一探, 17, 52); break;
            case ("一技能炮1", 2): Blow(炮一爆); break;
            case ("一技能炮2", 1): Launch(炮二探, 19, 55); break;
            case ("一技能炮2", 2): Blow(炮二爆); break;
            case ("一技能炮3", 1): Launch(炮三探, 23, 60); break;
            case ("一技能炮3", 2): Blow(炮三爆); break;
            case ("一技能炮3", 3): 生成攻击框(Ground, 炮三终); break;
            case ("一技能炮空中", 1): 是否飞行物 = true; 特效单次限位(0); 生成攻击框(Ahead(-2), 空炮一); break;
            case ("一技能炮空中", 2): 生成攻击框(Ground, 空炮二); break;

            case ("二技能爪子", 1): 播放音效(3); 特效单次限位(0); break;
            case ("二技能爪子", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 巨爪一); break;
            case ("二技能爪子", 3): 生成攻击框(Ground, 巨爪二); break;
            case ("二技能爪子", 4): 生成攻击框(Ground, 巨爪三); break;
            case ("二技能爪子", 5): Director.屏幕抖动("上下", 1); break;
        }
    }

    // Once a shell has blown up its feeler, which may outlast the blast, has nothing left to report: a touch now would set the
    // clip back to the blast and set it off a second time.
    void Blow(攻击框参数 blast)
    {
        一技能是否命中 = true;
        特效单次限位(0);
        生成攻击框(Ground, blast);
    }

    void Launch(攻击框参数 feeler, float distance, float speed)
    {
        一技能是否命中 = false;
        是否飞行物 = true;
        生成攻击框(Ahead(-1), feeler);
        水平移动(distance, speed);
    }

    // The first foe the feeler touches stops the shell where it is and blows it up there.
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        var (clip, frame) = 回调效果 switch
        {
            Blast1 => ("一技能炮1", Blast1Frame),
            Blast2 => ("一技能炮2", Blast2Frame),
            Blast3 => ("一技能炮3", Blast3Frame),
            _ => (null, 0),
        };
        if (clip is null || 一技能是否命中) return;
        一技能是否命中 = true;
        水平移动(0.1f, 20);
        特效转阶段(clip, frame);
    }
}
