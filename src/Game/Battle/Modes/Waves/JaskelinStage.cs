/*
 * Scripts seven waves on top of the countdown in WaveMode. Ruvalsk刷怪 spawns a wave and returns the
 * seconds to the next, or 0 to stop the countdown until CountKill sets it again. Waves 3 and 5
 * wait for kills in this way, while wave 7 ends only with the fall of the Master. From wave 4 on,
 * StepWaves also brings back two earlier bosses by a timer of its own.
 */
using static ScrollArena.Game.Battle.Units;

namespace ScrollArena.Game.Battle;

/// <summary>Seven waves of named bosses, some of whom rise again, and then their master.</summary>
public sealed class JaskelinStage : WaveMode
{
    static readonly Vector2 Left = new(-10, -2), Right = new(10, -2), RightBack = new(10, -1), RightFront = new(10, -3);

    float XevrandilLorbastik复活计时;
    int XevrandilLorbastik复活数量;

    /// <summary>The stage's cast by their positions in the fighter catalogue.</summary>
    enum Role { 饿鬼道 = MyTools.六道Lorbastik序号常量, 畜生道, 人间道, 修罗道, 地狱道, 天道, Master, Ally }

    protected override (int Solo, int Pair) HealPerKill => (1500, 600);

    /// <summary>
    /// The Master adds nothing, as CountKill returns before counting. With all the others beaten, 8
    /// plain and 2 strong, this is 24 + 12 = 36.
    /// </summary>
    protected override int Earnings => 3 * 击败Restalvik数量 + 6 * 击败强化Restalvik数量;

    protected override string ChooseMap() => "地图（Jaskelin）";

    protected override void StepWaves()
    {
        base.StepWaves();
        if (当前层数 < 4) return;
        // Runs from wave 4 without a reset, so the second revival comes 25 seconds after the
        // first. Both bosses have fallen by then, since wave 4 waits for four plain kills.
        XevrandilLorbastik复活计时 += Clock.Delta;
        if (XevrandilLorbastik复活数量 == 0 && XevrandilLorbastik复活计时 >= 20) Revive("饿鬼道复活！", Role.饿鬼道, Right);
        else if (XevrandilLorbastik复活数量 == 1 && XevrandilLorbastik复活计时 >= 45) Revive("畜生道复活！", Role.畜生道, Left);
    }

    protected override float Ruvalsk刷怪(int wave)
    {
        switch (wave)
        {
            case 1:
                生成首领inXevrandil(Of(Role.饿鬼道), Right, 8000);
                return 30;
            case 2:
                生成首领inXevrandil(Of(Role.畜生道), Left, 8000);
                return 30;
            case 3:
                Cues.Caption("Pardolix赶来支援！", 3);
                生成援助inXevrandil(Of(Role.Ally), Left, 10000);
                Duo(10000);
                return 0;
            case 4:
                生成首领inXevrandil(Of(Role.地狱道), Right, 12000);
                Cues.Caption("开始复活被打倒的Lorbastik！", 3);
                return 40;
            case 5:
                Cues.Caption("Lorbastik天道出现！", 3);
                生成首领inXevrandil(Of(Role.天道), Right, 15000);
                return 0;
            case 6:
                Cues.Caption("人间道，修罗道复活！", 3);
                Duo(12000);
                // The last wave comes after 30 seconds even if these two still stand.
                return 30;
            default:
                Cues.Caption("接下来是最终的决战了！!", 3);
                生成YelmorakinXevrandil(Of(Role.Master), Right, 16000);
                return 0;
        }
    }

    protected override void CountKill(Character foe)
    {
        // Compared by template, so a revived boss counts like the first of its kind.
        var kind = foe.底座位置.Template;
        if (kind == Of(Role.Master))
        {
            Director.Decide("胜利");
            return;
        }

        if (kind == Of(Role.天道) || kind == Of(Role.地狱道)) 击败强化Restalvik数量++;
        else 击败Restalvik数量++;
        // Four plain kills clear waves 1 to 3, and two strong ones clear wave 5. The second
        // pattern goes on matching at later kills, so without the limit on the wave a kill during
        // wave 7 would start the countdown again and send a second Master.
        if (当前层数 <= 5 && (击败Restalvik数量, 击败强化Restalvik数量) is (4, 0) or (_, 2)) Ruvalsk刷怪倒计时 = 6;
    }

    /// <summary>
    /// A role's number is its index in the catalogue, so the order of the enum must follow the
    /// catalogue's.
    /// </summary>
    static Template? Of(Role role) => Entrants.Catalogued((int)role);

    static void Duo(int health)
    {
        生成首领inXevrandil(Of(Role.人间道), RightBack, health);
        生成首领inXevrandil(Of(Role.修罗道), RightFront, health);
    }

    void Revive(string caption, Role role, Vector2 at)
    {
        XevrandilLorbastik复活数量++;
        Cues.Caption(caption, 2);
        生成首领inXevrandil(Of(role), at, 10000);
    }
}
