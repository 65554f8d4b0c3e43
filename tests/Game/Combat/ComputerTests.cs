/*
 * Puts a bout's hero under computer control at a chosen difficulty and checks what it does from
 * situations set up beforehand. The tests share one bout field, but xUnit builds a new instance
 * for every row, so nothing carries over. Most prepare the fight first, then call SwitchOn and
 * step the bout, since the computer can act from the first step after it.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Combat;

public class ComputerTests
{
    readonly Bout bout = new(new Side(Scroll: "雷电击"));

    人机控制脚本 Computer => bout.Hero.人机控制器;

    [Theory]
    [InlineData(E_人机难度.关闭, false)]
    [InlineData(E_人机难度.简单, true)]
    [InlineData(E_人机难度.一般, true)]
    [InlineData(E_人机难度.困难, true)]
    public void ItWalksUpToAFoeOnAnotherLineAndFights(E_人机难度 level, bool fights)
    {
        // The offset in depth means that closing the gap along the stage alone is not enough. The
        // 关闭 row is the control: the same 8 seconds must pass without damage.
        bout.Place(26).Foe.Ground += new Vector2(0, 3);
        SwitchOn(level).Run(8);
        Assert.Equal(fights, bout.Damage > 0);
    }

    [Theory]
    [InlineData(E_人机难度.简单, true, false)]
    [InlineData(E_人机难度.一般, false, true)]
    [InlineData(E_人机难度.困难, false, false)]
    [InlineData(E_人机难度.困难, true, true)]
    public void NormalCastsItsScrollAtOnceAndHardKeepsItForArmour(E_人机难度 level, bool armoured, bool casts)
    {
        // With both skills on cooldown for far longer than the 0.1 run, they cannot be chosen
        // ahead of the scroll.
        bout.Hero.一技能冷却计时 = bout.Hero.二技能冷却计时 = 10;
        if (armoured) bout.Foe.霸体(3);
        SwitchOn(level).Run(0.1f);
        Assert.Equal(casts, bout.Played.Contains("雷电击"));
    }

    [Theory]
    [InlineData(E_人机难度.简单, false)]
    [InlineData(E_人机难度.一般, true)]
    [InlineData(E_人机难度.困难, true)]
    public void AboveEasyItSubstitutesOutOfACombo(E_人机难度 level, bool escapes)
    {
        // The computer comes on only once the hero is caught, so it has to escape the combo and
        // cannot avoid it.
        bout.Play("foe.+J").Until(() => !bout.Hero.IsFree);
        SwitchOn(level).Run(0.5f);
        Assert.Equal(escapes, bout.HeroClips.Contains("替身"));
    }

    /// <summary>
    /// Each failing row changes one value of the passing one: health 2601 is one too many, and a
    /// substitution ready in 7 comes too soon, where 9 does not.
    /// </summary>
    [Theory]
    [InlineData(2600, 9, true)]
    [InlineData(2601, 9, false)]
    [InlineData(2600, 7, false)]
    public void NormalSpendsItsUltimateOnAFoeThatCannotSurviveOrEscapeIt(int health, float escapeIn, bool spends)
    {
        (bout.Hero.当前奥义点数, bout.Hero.通灵冷却计时, bout.Foe.当前血量, bout.Foe.替身冷却计时) = (4, 50, health, escapeIn);
        SwitchOn(E_人机难度.一般).Run(0.1f);
        Assert.Equal(spends, bout.Hero.攻击状态 == "奥义");
    }

    [Fact]
    public void HardBacksAwayFromAShieldAndComesBackWhenItDrops()
    {
        bout.Foe.护盾(0.5f);
        SwitchOn(E_人机难度.困难).Run(0.5f);
        Assert.Equal(("走位", -1), (Computer.人机状态, bout.Hero.输入方向.X));

        bout.Foe.护盾解除();
        bout.Until(() => bout.Damage > 0);
    }

    [Fact]
    public void EasyRestsForAWhileAndThenGoesOn()
    {
        SwitchOn(E_人机难度.简单).Until(() => Computer.简单人机发呆计时 > 0, within: 3.1f);
        bout.Play("...").HeroClips.Clear();
        // Stops just short of the timer's end, so the empty list covers the rest itself and not
        // the first move after it.
        bout.Until(() => Computer.简单人机发呆计时 < 0.1f, within: 5.1f);
        Assert.Empty(bout.Moves);
        bout.Play("!").Until(() => bout.Moves.Any());
    }

    Bout SwitchOn(E_人机难度 level)
    {
        (Computer.是否启用人机, Computer.人机难度) = (true, level);
        return bout;
    }
}
