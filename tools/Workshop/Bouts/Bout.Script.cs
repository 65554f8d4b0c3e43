namespace ScrollArena.Workshop;

// Key scripts: a whole exchange in one line.
public sealed partial class Bout
{
    /// <summary>The default keys of player 1, in the order of the bindings. They stand for whatever is bound in their place.</summary>
    const string ActionLetters = "JUIOKL78_";

    const float TapSeconds = 0.05f, Patience = 16;

    /// <summary>
    /// Plays words separated by spaces. Keys: J attack, U and I skills, O ultimate, K scroll, L summon, 7 and 8 sub-skills,
    /// _ substitution, W A S D, and F and B for forward and back. Letters written together are pressed together.
    /// <code>
    /// J  WJ       tap                      ~0.5        wait
    /// J:1.5       hold for 1.5 s           >clip       wait until the fighter plays that clip
    /// J>clip      hold until that clip     ...         wait until the fighter is idle
    /// +J  -J      press, release           !           full health, energy and points, and no cooldowns
    /// gap:8       see Place                hp:0.2  energy:0.5  points:3  scroll:怒  summon:Zaltreck
    /// hit launch  as by a strength-2 box   auto  manual   a hard computer takes over, or lets go
    /// click:name  the pointer, on a control
    /// </code>
    /// With "foe." in front, a word is the foe's: "foe.+J foe.hp:0.1".
    /// </summary>
    public Bout Play(string script)
    {
        World.MakeCurrent();
        foreach (string word in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bool foe = word.StartsWith("foe.");
            PlayWord(foe ? word[4..] : word, foe);
        }

        return this;
    }

    /// <summary>Lets go of every key and takes both fighters back from the computer.</summary>
    public Bout LetGo()
    {
        World.Input.ReleaseAll();
        return Play("manual foe.manual");
    }

    /// <summary>The keys that one of the hero's words holds down, if it holds any.</summary>
    public static string HeldBy(string word) =>
        char.IsAsciiLetterUpper(word[0]) || ActionLetters.Contains(word[0]) ? word.Split(':', '>')[0] : "";

    void PlayWord(string word, bool foe)
    {
        var fighter = foe ? Foe : Hero;
        int cut = word.AsSpan().IndexOfAny(':', '>');
        var (head, tail) = cut < 0 ? (word, "") : (word[..cut], word[(cut + 1)..]);
        switch (head)
        {
            case "...": Until(() => (foe ? Foe : Hero).IsIdle, Patience, "the fighter to be idle"); break;
            case "!": Refresh(fighter); break;
            case "gap": Place(float.Parse(tail)); break;
            case "hp": fighter.当前血量 = fighter.IsAlive ? (int)(fighter.总血量 * float.Parse(tail)) : 0; break;
            case "energy": fighter.当前能量 = fighter.总能量 * float.Parse(tail); break;
            case "points": fighter.当前奥义点数 = int.Parse(tail); break;
            case "scroll": fighter.绑定秘卷 = tail; break;
            case "summon": fighter.绑定通灵 = tail; break;
            case "click": Click(tail); break;
            case "hit" or "launch": Strike(fighter, launch: head == "launch"); break;
            case "auto": (fighter.人机控制器.人机难度, fighter.人机控制器.是否启用人机) = (E_人机难度.困难, fighter.IsAlive); break;
            case "manual": fighter.人机控制器.是否启用人机 = false; break;
            case ['~', .. var seconds]: Run(float.Parse(seconds)); break;
            case ['+', .. var letters]: Press(letters, foe); break;
            case ['-', .. var letters]: Release(letters, foe); break;
            default:
                Press(head, foe);
                if (cut < 0 || word[cut] == ':') Run(cut < 0 ? TapSeconds : float.Parse(tail));
                else Until(() => (foe ? Foe : Hero).角色动画.ClipName == tail, Patience, $"clip {tail}");
                Release(head, foe);
                break;
        }
    }

    void Click(string name)
    {
        if (Strict || World.Clickables().Any(control => control.Name == name)) World.Click(name);
    }

    // The direction goes down first, as under a player's fingers: a move reads the direction of the step before.
    void Press(string letters, bool foe)
    {
        int actions = letters.Count(ActionLetters.Contains);
        foreach (char letter in letters.Where(letter => !ActionLetters.Contains(letter))) World.Input.Press(KeyOf(letter, foe));
        if (actions > 0 && actions < letters.Length) Run(2 * Clock.RealDelta);
        foreach (char letter in letters.Where(ActionLetters.Contains)) World.Input.Press(KeyOf(letter, foe));
    }

    void Release(string letters, bool foe)
    {
        foreach (char letter in letters.Replace("F", "AD").Replace("B", "AD")) World.Input.Release(KeyOf(letter, foe));
    }

    Key KeyOf(char letter, bool foe) => letter switch
    {
        'W' => foe ? Key.Up : Key.W,
        'A' => foe ? Key.Left : Key.A,
        'S' => foe ? Key.Down : Key.S,
        'D' => foe ? Key.Right : Key.D,
        'F' or 'B' => KeyOf((foe ? Foe : Hero).Facing > 0 == (letter == 'F') ? 'D' : 'A', foe),
        _ when ActionLetters.IndexOf(letter) is >= 0 and int action => Global.电脑按键[action + (foe ? ActionLetters.Length : 0)],
        _ => throw new FormatException($"A key script has no key or word with '{letter}'."),
    };

    // The reset leaves every cooldown one tick to run. That tick is taken here, but not from the follow-up windows.
    static void Refresh(Character fighter)
    {
        if (!fighter.IsAlive) return;
        fighter.冷却重置();
        (fighter.当前血量, fighter.当前能量, fighter.当前奥义点数) = (fighter.总血量, fighter.总能量, fighter.总奥义点数);
        var windows = (fighter.一技能2段可接计时, fighter.一技能3段可接计时, fighter.二技能2段可接计时, fighter.二技能3段可接计时);
        fighter.技能冷却刷新(0.1f);
        (fighter.一技能2段可接计时, fighter.一技能3段可接计时, fighter.二技能2段可接计时, fighter.二技能3段可接计时) = windows;
    }

    static void Strike(Character fighter, bool launch)
    {
        if (fighter.是否无敌 || !fighter.IsAlive) return;
        fighter.伤害结算(100, 暴击率: -1, 暴击倍率: 1, 额外加成: 0, 是否奥义伤害: false);
        if (launch) fighter.击飞(2, 10, "空中受击1");
        else fighter.僵直(2, 0.4f, "地面受击1");
        fighter.格挡结算();
    }
}
