/*
 * Builds Olmarek's catalogue entry and equips his fighters. Entry hands Look, the clip set and
 * SetUp to FighterTemplate as delegates, and SetUp fills icons and hit sounds on the fighter it
 * receives. Water stands apart: his clips spawn from it.
 */
using static ScrollArena.Game.Roster.OlmarekClips;

namespace ScrollArena.Game.Roster;

// How Olmarek is put together: his catalogue entry, the water his clips splash, and his icons.
public sealed partial class Olmarek
{
    const string Line = "江上风浪大，岸上也一样";

    /// <summary>
    /// Splashes asks for a clip of this set by name, such as 江潮, so a rename in
    /// OlmarekEffects.Water must be matched in OlmarekClips.
    /// </summary>
    internal static readonly Template Water = EffectTemplate.Visual("Olmarek江水", () => OlmarekEffects.Water);

    public static 角色信息类 Entry => FighterTemplate.Entry<Olmarek>("Olmarek", "渡江艄公nOLMAREK", Look, () => All, SetUp) with
    {
        介绍文案 = "在江上撑了一辈子船的老艄公，一根竹篙使得又稳又准。没有花哨的本事，靠的是老练的节奏。"
            + "M普攻：五段篙法，点、拍、扫、转，最后一挑把对手掀起。"
            + "N一技能：撑篙前冲。施放后两秒半内可再用一次，再用后又有两秒半可用第三次，每段都会重新计算冷却。"
            + "N二技能：竹篙插地激起水圈困住身边的对手；按住不放则借篙腾起，再重重落下。"
            + "N奥义：以篙击江，江潮一浪接一浪压过对手，最后一浪将其掀翻。",
    };

    static FighterLook Look() => new(Body, OlmarekEffects.Sheet, OlmarekEffects.Emblem, Line, Cries);

    static void SetUp(Olmarek fighter)
    {
        fighter.技能图标 =
        [
            Icons.Skill(OlmarekEffects.Sheet["vault-icon"], OlmarekEffects.River), Icons.Skill(Glyph.Drop, 0x2A6C8C),
            Icons.Skill(OlmarekEffects.Sheet["tide-strike-icon"], Color.Hex(0x1E4E50)),
        ];
        fighter.命中音效 = new()
        {
            [0] = Sfx.HitLight, [1] = Sfx.HitLight.Pitched(0.9f), [2] = Sfx.HitMedium, [3] = Sfx.HitHeavy, [4] = Sfx.WaterHit,
        };
    }
}
