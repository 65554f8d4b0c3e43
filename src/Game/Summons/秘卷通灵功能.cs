namespace ScrollArena.Game.Summons;

/// <summary>Casts a fighter's scroll or summon by its key.</summary>
public sealed partial class 秘卷通灵功能 : Component
{
    public static 秘卷通灵功能 Instance => Sole<秘卷通灵功能>.Instance!;

    public void 秘卷(string 秘卷名称, Character 绑定角色, string 角色名称) { }

    public void 受击秘卷(string 秘卷名称, Character 绑定角色, string 角色名称) { }

    public void 通灵(string 通灵名称, Character 绑定角色, string 角色名称) { }

    public void 受击通灵(string 通灵名称, Character 绑定角色, string 角色名称) { }

    public void 小队秘卷切人(Character 角色) { }

    public void 小队通灵切人(Character 角色) { }

    protected override void OnCreate() => Sole<秘卷通灵功能>.Claim(this);
}
