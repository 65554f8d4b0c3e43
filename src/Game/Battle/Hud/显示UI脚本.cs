namespace ScrollArena.Game.Battle;

public sealed class 显示UI脚本 : Component
{
    public static 显示UI脚本 Instance => Sole<显示UI脚本>.Instance!;

    public Stick 虚拟摇杆 { get; } = new();

    public void 状态UI更新() { }

    public void 敌方表情() { }

    public void 冷却UI更新(string 归属) { }

    public void 连击统计更新(string 归属) { }

    public void 保护值UI更新(Character 绑定角色, string 归属, int 保护等级) { }

    public void 技能图标更新(Character 绑定角色, string 控制方, Sprite? 一技能图标, Sprite? 二技能图标, Sprite? 奥义图标) { }

    protected override void OnCreate() => Sole<显示UI脚本>.Claim(this);
}

public sealed class Stick
{
    public Vector2 摇杆方向 { get; set; }
}
