namespace ScrollArena.Game.Roster;

/// <summary>Keeps the order of Korvanth's six bodies: which one fights, and which is the partner that lends it a sub-skill.</summary>
public sealed class 六道管理脚本 : Component
{
    public const int Count = 6, 饿鬼道 = 3, 地狱道 = 4, 畜生道 = 5;

    public IReadOnlyList<Korvanth> Korvanth实例 = [];
    public IReadOnlyList<Template> Korvanth预制体 = [];

    /// <summary>Each body's face, and after them the sub-skills of 畜生道, 饿鬼道 and 地狱道.</summary>
    public IReadOnlyList<Sprite> 二技能图标 = [];

    public Sprite 奥义图标;
    public IReadOnlyList<Sound> 音频列表 = [];

    public int 当前主道序号 { get; private set; }

    public int 当前副道序号 { get; private set; } = 畜生道;

    public 六道子技能UI脚本? 子技能UI { get; private set; }

    public Korvanth Main => Korvanth实例[当前主道序号];

    public Korvanth Partner => Korvanth实例[当前副道序号];

    bool PartnerIsReady => Partner.子技能冷却 <= 0 && Main.IsAlive && !Main.是否脱战;

    public int 六道切人普攻()
    {
        int next = (当前主道序号 + 1) % Count;
        return 当前主道序号 = next == 当前副道序号 ? (next + 1) % Count : next;
    }

    public int 六道切人二技能()
    {
        (当前主道序号, 当前副道序号) = (当前副道序号, 当前主道序号);
        return 当前主道序号;
    }

    public int 六道切人奥义()
    {
        (当前主道序号, 当前副道序号) = (0, 当前主道序号);
        return 0;
    }

    /// <summary>The index of the first to fourth body that is neither the main one nor the partner.</summary>
    public int Waiting(int 序号)
    {
        int index = 序号 - 1;
        if (index >= Math.Min(当前主道序号, 当前副道序号)) index++;
        return index >= Math.Max(当前主道序号, 当前副道序号) ? index + 1 : index;
    }

    /// <summary>畜生道's sub-skill: calls on any of the four waiting bodies.</summary>
    public void 六道切人子技能(int 序号)
    {
        if (当前副道序号 != 畜生道 || !PartnerIsReady || !Main.IsFree || 序号 is < 1 or > 4) return;
        var leaving = Main;
        当前主道序号 = Waiting(序号);
        leaving.切换下一道(当前主道序号, "子技能");
        Partner.子技能冷却 = 12;
        播放音频(Dice.Range(0, 2));
    }

    /// <summary>饿鬼道's shield or 地狱道's refuge. Either may be called in the middle of a foe's combo.</summary>
    public void 六道子技能()
    {
        if (当前副道序号 is not (饿鬼道 or 地狱道) || !PartnerIsReady) return;
        Partner.子技能冷却 = 20;
        if (当前副道序号 == 饿鬼道)
        {
            Main.定时无敌(0.5f);
            Partner.ShakeOff();
            Partner.StartStage("一技能1段");
            return;
        }

        Main.ShakeOff();
        Main.定时消失(2.7f);
        Main.StartStage("阎王子技能");
        播放音频(2);
    }

    public void 子技能冷却重置()
    {
        foreach (var body in Korvanth实例) body.子技能冷却 = 0;
    }

    /// <summary>Takes away all but the main body, which has fallen.</summary>
    public void Disband()
    {
        foreach (var body in Korvanth实例)
            if (body != Main) body.底座位置.Destroy();
        子技能UI?.Node.Destroy();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        var hud = 显示UI脚本.Instance;
        var anchor = Main.角色控制方 switch { "己方" => hud.己方子技能一图标, "敌方" => hud.敌方子技能一图标, _ => null };
        子技能UI = anchor?.Parent!.Add(new 六道子技能UI脚本(this, anchor), "六道子技能");
    }

    // The wheel is put away while the six wait as one member of a team.
    protected override void Step()
    {
        if (!Main.Exists()) Disband();
        else if (当前副道序号 >= 饿鬼道 && !Main.是否脱战) 子技能UI?.启用轮盘();
        else 子技能UI?.关闭轮盘();
    }

    void 播放音频(int i) => 音频管理脚本.Instance.播放音频(音频列表[i]);
}
