namespace ScrollArena.Game.Combat;

public sealed class 人机控制脚本 : Component
{
    public bool 是否启用人机, 困难人机是否通用;
}
