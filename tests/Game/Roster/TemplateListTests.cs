/*
 * Checks a hand-written table of effect clips against the template lists that the fighters'
 * prototypes carry. Each key of the table becomes one theory case; the case finds the catalogue
 * bodies whose class has that name, splits the table's text into places, and looks each place up
 * in one of the body's two lists. The clip names found on the template there are compared with the
 * names in the table, and whatever is missing becomes a line of text in the failure. No move is
 * played: only prototypes are read, so a pass says that the clips are there, not that a move uses
 * them well.
 */
using ScrollArena.Engine;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Setup;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

/// <summary>
/// A fighter's moves name his templates by their place in his lists, so each place holds a template that plays the clips named
/// there. A template may play more than these, and may stand in several places.
/// </summary>
public sealed class TemplateListTests
{
    /// <summary>For each fighter, the places its moves name and the clips they play there; 通用 marks the list of common effects.</summary>
    static readonly Dictionary<string, string> Places = new()
    {
        ["Abvalrick"] = "[0] 分身二技能; 通用[0] Abvalrick1a特效; 通用[1] Abvalrick大拳砸下, Abvalrick球砸开, Abvalrick球空中砸开; 通用[2] Abvalrick盾受击特效; 通用[3] Abvalrick拖尾特效; 通用[4] Abvalrick2技能球特效, Abvalrick大招球特效; 通用[5] Abvalrick受击特效; 通用[6] Abvalrick滤镜; 通用[7] Abvalrick球出场特效; 通用[8] Abvalrick球乱射; 通用[9] Abvalrick球散射; 通用[10] Abvalrick球空中散射; 通用[11] 银轮地面; 通用[12] 银轮空中; 通用[13] Abvalrick奥义背景, Abvalrick奥义, Abvalrick奥义背景2, Abvalrick奥义后段; 通用[14] Abvalrick石像出现; 通用[15] yanwu",
        ["Arvesk"] = "[0] 普攻雷球1, 普攻雷球2, 二技能刺1, 二技能刺2, 二技能刺3, 奥义1段; [1] 砸地坑",
        ["Askelmor"] = "[0] 普攻雷球1, 普攻雷球2, 二技能刺3, 二技能刺1, 奥义1段, 二技能刺2; [1] 砸地坑",
        ["Bolmirand"] = "[0] 一技能特效1, 一技能特效2, 一技能特效3, 一技能组合技, Bolmirand奥义特效; [1] 冲刺炸气",
        ["Cirmandel"] = "[0] 一技能火, 一技能双火, 起爆符1, 起爆符2; [1] 放大, 缩小; [2] 奥义特效",
        ["Dalvorik"] = "[0] Dalvorik子技能1, Dalvorik一技能, Dalvorik组合技1; [1] Dalvorik二技能4, 一追二a, Dalvorik二技能1; [2] Dalvorik滤镜; [3] Dalvorik奥义; [4] Dalvorik普攻4, Dalvorik普攻5",
        ["Dunmorvik"] = "[0] 秘卷黑棒; [2] 二技能, 防反吸收, 5a坑",
        ["Elskarin"] = "[0] 砸地坑; [1] 发射火光1",
        ["Emberik"] = "[0] Prosvandel出场特效; [1] 冲刺烟雾1; [2] Prosvandel蓝圈特效; [3] Prosvandel子技能滤镜; [4] Prosvandel1技能特效, Prosvandel2技能特效, Prosvandel2技能特效2, Prosvandel2技能特效3; [5] Zarmestol召唤Zorvaine; [6] Zarmestol蓝圈2特效; [7] Prosvandel1技能砸地特效",
        ["Esvarond"] = "[1] 完美防反炸气, 格挡反馈, 普通防反炸气, 二技能1段地面气浪, 一心斩残影, 空中二技能剑气, 防反大剑气, 奥义起手斩击; [2] 一心斩主体剑气, 空中斩下劈剑气; [3] 完美蓝滤镜, 奥义黑滤镜, 奥义背景一段, 奥义后段剑气, 奥义末尾溅墨, 奥义二段背景, 奥义末段全黑, 奥义单墨水爆开, 奥义黑羽",
        ["Falvoren"] = "[0] 脱手石笋; [1] 出场; [5] 普攻砸地; [6] 地图1, 地图2, Wolstramid大拳, 滤镜, 地图3",
        ["Felmarisk"] = "[0] 手里剑飞行, 5a1, 5a2, 5a3, 组合技1, 组合技2, 奥义长按爆炸1, 奥义长按爆炸2, 奥义长按爆炸3, 奥义长按爆炸4; [1] 奥义前段, 奥义长按; 通用[0] Felmarisk闪光1, Felmarisk闪光3, Felmarisk闪光4, 二技能地面, 二技能空中, 分身烟雾; 通用[1] 闪白, 背景变暗1, 背景变暗2, 背景变暗3, 奥义妖兽特写, 奥义滤镜1",
        ["Forvadel"] = "[0] 一技能木龙; [2] 木人背景; [4] Brasquel; [5] 木人变身坑",
        ["Fostremar"] = "[0] 一技能小炮; [1] 替身特效, 普攻标记",
        ["Gostavel"] = "通用[0] Pulvanric特效1a, Pulvanric特效2a, Pulvanric特效3a, Pulvanric特效4a; 通用[1] Pulvanric特效一技能捏; 通用[2] Pulvanric刺出现; 通用[4] Pulvanric方块, Pulvanric方块砂铁时雨; 通用[5] Pulvanric2技能砍滤镜, Pulvanric1技能长按滤镜; 通用[7] Pulvanric强普1a, Pulvanric强普2a, Pulvanric强普3a, Pulvanric强普4a, Pulvanric强普5a; 通用[8] Gostavel砂铁标记; 通用[9] Gostavel子技能方块; 通用[10] Gostavel大招召唤砂铁; 通用[11] 冲刺烟雾1",
        ["Halmorvex"] = "[0] 一技能丸子, 强化普攻, 组合技丸子, 黑棒; [1] Halmorvex火遁, Halmorvex土遁, Halmorvex水遁, Halmorvex风遁; [2] 奥义特效; [3] 砸地坑; [4] 冲刺烟雾1; [5] 出场炸气, 3a炸气, 5a坑, 5a炸气, 5a起飞, 二技能坑, 子技能坑",
        ["Ildamor"] = "[1] 土遁特效, 水遁特效, 火遁特效; [2] 一技能Tormivask, 奥义Hemvarod, 奥义Quastrelin; [3] 奥义背景, 子技能背景; 通用[1] 砸地坑",
        ["Imvardosk"] = "[0] 强化5a剑气特效, 组合技剑气特效, 组合技剑气特效强化; [1] 完美闪避滤镜强化, 完美闪避滤镜, 秘技标记, 二技能冲刺特效, 二技能冲刺特效强化; [2] 一技能剑气特效, 一技能剑气特效强化; [3] 砸地坑; [4] 奥义特效; [5] 冲刺烟雾2",
        ["Isvarkel"] = "[0] 砸地坑; [1] 二技能1段特效, 二技能2段特效1, 二技能2段特效2, 二技能3段特效; [2] 奥义Ostervald特效",
        ["Jelvaro"] = "通用[0] 砸地坑; 通用[1] 灵力散发蓝; 通用[2] 砸地大坑1烟雾, 砸地大坑2, 砸地大坑3烟雾",
        ["Jorvalis"] = "[0] 砸地坑; [3] 背景闪黑; [4] 落地烟雾",
        ["Jostremir"] = "[0] Ombrisk改, 普攻6a火, Hurmane改, 荡秋千后续水坑; [1] 出场滤镜, Jostremir消失烟, 下砸特效出场改, 下砸特效, 下砸特效红, Jostremir掉拖鞋, JostremirGarvessa炸坑, JostremirUrsolvik炸坑; [3] Jostremir奥义蛤蟆背景",
        ["Jurnavost"] = "[1] Yastrevik闪光",
        ["Kelvorast"] = "[0] Kelvorast标出场, Kelvorast3a苦无, Kelvorast一技能苦无, Kelvorast连段Yastrevik标, Kelvorast金身Yastrevik2; [1] Kelvorast闪光, 插标初始, Kelvorast6a纯特效, Kelvorast连段炸坑, Kelvorast金身冲刺, Kelvorast奥义金色滤镜, Kelvorast金身火焰, Kelvorast金身Yastrevik滤镜, KelvorastUrsolvik炸坑, Kelvorast盖帽白滤镜, Kelvorast盖帽爆炸, Kelvorast金身buff, Kelvorast金身Ursolvik炸坑, Kelvorast金身抓取分身, Kelvorast闪光2; [3] KelvorastYastrevik标记; [4] Kelvorast奥义前段背景, Kelvorast奥义前段Yastrevik, Kelvorast奥义后段Ursolvik改, Kelvorast奥义后段背景",
        ["Kovrasdel"] = "通用[0] 时停, 时停强化; 通用[1] 世界2a, 世界5a, 世界搬运, 世界压路机, 世界时停, 世界Drostavin, 世界时停Drostavin, 世界穿胸; 通用[5] Istrevan滤镜; 通用[6] Istrevan飞刀, Istrevan防反飞刀; 通用[7] Istrevan 路标; 通用[9] Istrevan Holvarde; 通用[10] 压路机; 通用[13] IstrevanDrostavin字幕",
        ["Lendrovik"] = "[0] 普攻手里剑, 普攻起爆符; [1] 一技能火, 一技能强化火, 组合技风, 组合技火, 奥义特效; [2] 奥义背景, 奥义滤镜1, 奥义滤镜2, 组合技滤镜, 反弹滤镜; 通用[0] 聚焦线条",
        ["Lumbrec"] = "[0] 普攻Elvandrik, 普攻木人1, 普攻木人2, 木龙之术, 二技能木人, 二技能木人陷阱, 木龙之术强化, 二技能刺; [1] 砸地坑; [2] 木人背景; [3] 奥义特效; [4] Brasquel; [5] 木人变身坑, 尾气1, 尾气2",
        ["Malvesto"] = "[2] 闪光, 波1, 波3; [4] MalvestoUrsolvik爆炸, Ursolvik爆炸2, Ursolvik爆炸3, Ursolvik爆炸4; [6] s一技能7; [7] Malvesto滤镜1, Malvesto滤镜3; [8] Malvesto奥义1",
        ["Morvasse"] = "[0] Brasquel",
        ["Nolmastrik"] = "[0] 二技能法阵, 二技能强化, 二技能组合技; [1] 奥义爆炸, 一技能普通, 一技能强化, 奥义特写; [2] 阴妖兽; [3] 一技能下砸, 一技能滤镜",
        ["Norvelle"] = "[0] 子技能大火龙卷风, 火球地面, Ostervald勾玉, 组合技火焰, 一技能滑普攻吐火, 大火球地面, 火球1, 火球2, 火球3, 团扇抓地, 大火检测, 子技能大火风; [1] 爆炸纯特效; [2] 风; [3] 火; [4] 奥义收尾; [5] Ostervald剑气模型",
        ["Qastremel"] = "[1] 捏心特效, 传送门特效, 替身特效, 音波特效; [2] 死终特效",
        ["Qorvelle"] = "[0] 组合技一段特效, Qorvelle小斩, Qorvelle小斩3, 白月, 红月; [1] Qorvelle防反滤镜, Qorvelle虚化滤镜, Qorvelle12段虚化Tormivask特效, Qorvelle石头特效, Qorvelle奥义滤镜; [2] 冲刺烟雾1; [3] Qorvelle组合技2段无敌; [4] Qorvelle组合技2段冲刺特效",
        ["Quarvith"] = "[0] 普攻剑气, 强化剑气, 一技能风, 一技能双风, 二技能剑气; [1] 奥义1段滤镜, 奥义2段滤镜, 奥义3段滤镜, 奥义星光",
        ["Ruskalvin"] = "[0] Ruskalvin二技能换位, Ruskalvin一技能水集中; [1] Ruskalvin水花特效; [2] Ruskalvin1技能水潭, Ruskalvin2技能水潭; [3] Ruskalvin一技能鲨鱼落下, Ruskalvin一技能鲨鱼出水; [4] Ruskalvin一技能鲨鱼特效, Ruskalvin强者一技能鲨鱼特效",
        ["Selmirak"] = "[1] 砸地坑",
        ["Sovrandik"] = "[1] 奥义百机; [2] 替身特效",
        ["Tolvecht"] = "[0] Oskremund千本飞行; 通用[0] 雷击坑",
        ["Umbrasil"] = "[0] 分身二技能, 分身奥义中, 分身奥义右; [1] 二技能Ursolvik爆炸; [2] 分身4a1, 分身4a2, 分身一技能1; [3] Umbrasil奥义爆炸; 通用[0] 分身烟雾",
        ["Vernostak"] = "[0] 一技能滑普攻吐火, 二技能滑普攻吐火; [1] 第5A火球特效, Nethrin坑, 二技能二段扎刀, 扎刀雷电特效, 奥义坑, 奥义残余火, 奥义背景黑白, 奥义闪白; [2] 奥义大字特效; [3] 二技能三段雷球, 二技能3段闪电特效",
        ["Wendrisk"] = "[0] Tormivask释放, Tormivask大, Tormivask小, Tormivask火, Tormivask出现, 普攻土坑, 普攻爆炸, 子技能一, 子技能一波, 子技能二土坑, 子技能二佯攻土坑, 子技能二土坑命中; [1] 一技能地面Elvandrik; [2] 一技能命中; [3] 一技能地面火, 一技能空中火; [4] 佯攻滤镜, 小奥义滤镜, 火遁滤镜; [5] 普攻手里剑, 一技能Elvandrik空中; [6] 组合技火遁特效; [7] 奥义小手特效; [8] 冲刺烟雾1; [9] 奥义特效",
        ["Wirvalden"] = "[0] 4a1电流, 4a2电流, 6a电流, 一技能电流1, 一技能电流2, 二技能电流1, 切刀雷电流; [1] 切刀雷滤镜, 小奥义Oskremund滤镜; [2] 二技能黑炎生成, 二技能黑炎强化, 切刀技黑炎爆炸, 小奥义黑炎持续, 二技能黑炎持续; [3] 强化一技能Oskremund, 小奥义Oskremund, Brakmoren, 飞炎1段, 飞炎2段, 飞炎强化, 空中飞炎; [4] Wirvalden奥义特效; [5] 冲刺烟雾1",
        ["Wistrabel"] = "[0] 一技能残影土, 一技能格挡, 普攻坑, 强化普攻烟, 防反滤镜, 完美防反滤镜, 奥义背景; [1] 二技能炸气, 一技能手, 二技能火, 二技能火坑, 二技能风, 二技能火风",
        ["Xandrel"] = "[1] 强化普攻烟雾",
        ["Ymberasko"] = "[0] 1a特效, 2a特效, 3a特效, 4a特效, 空中1a特效, 空中2a特效, 空中3a特效, 空中4a特效, 一技能1段特效, 一技能1段特效2, 奥义特效; [1] 子技能烟, 二技能炸气, 组合技背景, 组合技炸气, 奥义炸气",
        ["Yorbastel"] = "[1] 奥义特效, 奥义特效2; [2] 防反滤镜, 奥义滤镜",
        ["Yorvanne"] = "[0] 圆形坑; [1] 烟土, 飞溅石块, 飞溅石块2, 石块, 冲刺烟, 木头碎裂, 木头碎裂1, 格挡残影, 格挡残影1; [2] 3A小树苗, 3A小树苗二段, 4A石块f, 4A地面n, 1技能木人, 格挡1技能木人, 木人分身, 格挡1技能分身, 2技能Elvandrik, 2技能Elvandrik长按, 2技能树捆绑, 2技能树捆绑格挡, 2技能树捆绑长按, 二技能Elvandrik长按, 一技能Elvandrik长按, 奥义特效, 奥义特效2; [3] 砸地大坑1, 砸地大坑1烟雾; [4] 落地烟雾, 烟土; [6] Brasquel; [7] 格挡滤镜; [8] 冲刺烟雾1",
        ["Yulmarvid"] = "[1] 砸地坑; [2] 二技能木人陷阱, 木人背景",
        ["Zendolvar"] = "[0] 一技能刀光, 一技能黑炎刀光, 二技能生成, 二技能持续, 二技能2段爆炸, 黑炎附着, 奥义特效; [1] 奥义滤镜; [2] 普攻扎刀, 普攻雷球",
    };

    /// <summary>
    /// Built from the table's keys, so a new entry there is tested with no other change, while a
    /// fighter without an entry is not tested here at all. It has to stay public and static for
    /// MemberData to find it by name.
    /// </summary>
    public static TheoryData<string> Fighters => [.. Places.Keys];

    /// <summary>
    /// Runs once per fighter, so a failure names the fighter it belongs to. The table's text has a
    /// strict form that the parsing below relies on: places are parted by "; ", clips by ", ", and
    /// exactly one space stands between the closing bracket and the first clip. A clip name may
    /// hold a space, as "Istrevan 路标" does, but neither of the two separators. A place without a
    /// bracketed number throws instead of being reported as a fault.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fighters))]
    public void EachPlaceThatAFighterSMovesNameHoldsATemplateThatPlaysItsClips(string fighter)
    {
        // The bout itself is thrown away; it is built only for what its constructor does, and
        // before the catalogue is read for the first time.
        _ = new Bout();
        // From each entry's prototype tree the first Character is taken; entries with no bound
        // object or no Character give null, which OfType drops. The match is on the exact runtime
        // class name, so a key in the table must be spelled like the class, not like the name
        // shown for the fighter, and a subclass does not count. Several entries may share one
        // class, and then each body is checked against the same text.
        var bodies = Catalogues.Fighters.Entries.Select(entry => entry.图标绑定对象?.Prototype.Tree().Select(node => node.Get<Character>()).OfType<Character>().FirstOrDefault())
            .OfType<Character>().Where(body => body.GetType().Name == fighter).ToList();
        // Without this, a misspelled key or a renamed class would leave no bodies, hence no
        // faults, and the test would pass having checked nothing.
        Assert.NotEmpty(bodies);

        // Taking "通用[13] IstrevanDrostavin字幕": the prefix picks the common list, the text between
        // the brackets gives 13, and the clips start two characters after the closing bracket. An
        // index that is absent or past the end gives a null template, so plays is empty and every
        // clip named there is reported, with "none" as the template. Only the first Animator in
        // the template's tree is read; a clip held by a second one counts as missing. Except
        // removes what is played from what is named, so extra clips are no fault, and names must
        // match exactly, case and spaces included.
        var faults =
            from body in bodies
            from place in Places[fighter].Split("; ")
            let common = place.StartsWith("通用")
            let index = int.Parse(place[(place.IndexOf('[') + 1)..place.IndexOf(']')])
            let template = common ? body.通用特效预制体.GetValueOrDefault(index) : body.技能预制体.ElementAtOrDefault(index)
            let plays = template?.Prototype.Tree().Select(node => node.Get<Animator>()).OfType<Animator>().FirstOrDefault()?.Clips?.Select(clip => clip.Name) ?? []
            let missing = place[(place.IndexOf(']') + 2)..].Split(", ").Except(plays).ToList()
            where missing.Count > 0
            select $"{body.角色名称} {(common ? "通用特效预制体" : "技能预制体")}[{index}] ({template?.Name ?? "none"}) does not play {string.Join(", ", missing)}";
        // The query is lazy and runs only here. It goes through all bodies and places before the
        // assertion fails, so one run gathers every gap of this fighter instead of stopping at the
        // first.
        Assert.Empty(faults);
    }
}
