using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Summons;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Summons;

public class FireAndFeatherSummonTests
{
    [Theory]
    [InlineData("Harvisk", 3, 2 * 60 + 3 * 80)]
    [InlineData("鹰", 6, 300 + 50 + 50 + 100 + 3 * 120)]
    [InlineData("骷髅骑士", 6, 300 + 100 + 50 + 50 + 150 + 150 + 200)]
    [InlineData("Kelmastr", 3, 100 + 100 + 120)]
    public void Its_blows_land_whichever_way_the_owner_faces(string summon, int gap, int damage)
    {
        foreach (int direction in (int[])[1, -1])
        {
            var bout = With(summon).Place(gap * direction);
            bout.Hero.Face(direction);
            bout.Hero.暴击倍率 = 1;
            bout.Play("L ~6");
            Assert.Equal(damage, bout.Damage);
            Assert.Null(Scene.First<通灵特效脚本>());
        }
    }

    [Fact]
    public void Kelmastr_grows_with_each_call_and_is_a_whelp_again_after_the_fourth()
    {
        var bout = With("Kelmastr");
        bout.Hero.暴击倍率 = 1;
        var button = 显示UI脚本.Instance.Own.Actions[FightAction.通灵];
        (string Clip, int Damage, float Cooldown, string[] Marks)[] stages =
        [
            ("Kelmastr1", 100 + 100 + 120, 10, ["Kelmastr2"]),
            ("Kelmastr2", 80 + 160, 15, ["Kelmastr3"]),
            ("Kelmastr3", 200 + 100 + 100 + 50 + 80 + 160, 20, ["Kelmastr4"]),
            // The first charge ends short of a foe that the blasts threw to the edge of the stage.
            ("Kelmastr4", 100 + 100 + 300 + 80 + 80 + 100 + 150, 20, []),
            ("Kelmastr1", 100 + 100 + 120, 10, ["Kelmastr2"]),
        ];

        for (int call = 0; call < stages.Length; call++)
        {
            var (clip, damage, cooldown, marks) = stages[call];
            int before = bout.Place(3).Damage;
            bout.Play("! L");
            var lizard = Scene.First<Kelmastr>()!;
            bout.Until(() => lizard.当前动画名 != "Kelmastr");
            Assert.Equal(clip, lizard.当前动画名);
            Assert.InRange(bout.Hero.通灵冷却计时, cooldown - 0.2f, cooldown);
            Assert.Equal(marks, bout.Hero.特殊标志位表);
            Assert.Equal(lizard.Icons[(call + 1) % 4], button.Icon);
            Assert.Equal(damage, bout.Run(6).Damage - before);
        }
    }

    static Bout With(string summon) => new(new Side(Summon: summon));
}
