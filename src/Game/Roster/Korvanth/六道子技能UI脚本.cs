namespace ScrollArena.Game.Roster;

/// <summary>The partner's sub-skill, in the place of a side's sub-skill button. For 畜生道 the four waiting bodies fan out round it.</summary>
public sealed class 六道子技能UI脚本(六道管理脚本 绑定六道管理器, Widget anchor) : Widget
{
    const int Satellites = 4;
    const float Radius = 98, Spread = 50;

    static readonly TextStyle SecondsStyle = Theme.Strong(44);

    readonly List<Button> 孙物体 = [];

    /// <summary>The partner's cooldown in whole seconds, or nothing.</summary>
    public string 子技能冷却文本 => Wait > 0 ? $"{MathF.Ceiling(Wait)}" : "";

    float Wait => 绑定六道管理器.Partner.子技能冷却;

    /// <summary>Called on every step, since the touch buttons can be switched on and off in a fight.</summary>
    public void 启用轮盘()
    {
        (Visible, AnchoredTo, Position, Scale) = (true, anchor.AnchoredTo, anchor.Position, anchor.Scale);

        // The computer's panel is hidden, and then the buttons have never been made.
        if (!Node.IsActive) return;

        // The fan opens away from the other buttons: downward below a row, up and to the left in the touch corner.
        float first = AnchoredTo == Anchor.Middle ? 165 : 140, step = AnchoredTo == Anchor.Middle ? -Spread : Spread;
        for (int i = 0; i < Satellites; i++)
        {
            孙物体[i].Visible = 绑定六道管理器.当前副道序号 == 六道管理脚本.畜生道;
            孙物体[i].Position = Fx.Toward(first + step * i) * Radius;
        }
    }

    public void 关闭轮盘() => Visible = false;

    protected override void OnCreate()
    {
        foreach (int 序号 in Enumerable.Range(1, Satellites))
            孙物体.Add(AddButton($"孙技能{序号}", 80, () => 绑定六道管理器.Waiting(序号), () => 绑定六道管理器.六道切人子技能(序号)));
        AddButton("六道子技能点击", 88, CentreIcon, 绑定六道管理器.六道子技能)
            .Drawing((list, _) => list.Text(子技能冷却文本, default, SecondsStyle, Color.White, 0.5f));
    }

    int CentreIcon() => 绑定六道管理器.当前副道序号 switch { 六道管理脚本.畜生道 => 6, 六道管理脚本.饿鬼道 => 7, _ => 8 };

    Button AddButton(string name, float size, Func<int> icon, Action use)
    {
        var button = Add(new Button(), name).Sized(size, size);
        button.Pressed = () =>
        {
            if (战斗通用事件.Instance.TakesInput) use();
        };
        return button.Skinned((list, self) =>
        {
            using (list.Placed(default, 0, size / PictureBox.IconSize * (self.IsHeld ? 0.92f : 1))) 绑定六道管理器.二技能图标[icon()].Draw(list);
            if (Wait > 0) list.FillCircle(default, size * 0.44f, Theme.Ink.Fade(0.62f));
            else if (self.IsHovered) list.StrokeCircle(default, size / 2, 5, Theme.Sun);
        });
    }
}
