namespace ScrollArena.Game.State;

/// <summary>A list of blessings to choose from. What one does follows from its position.</summary>
public sealed record 无尽试炼祝福SO(IReadOnlyList<无尽试炼祝福类> 选项信息);

public sealed record 无尽试炼祝福类(string 祝福名称, string 祝福描述, Picture 图标);

/// <summary>The lottery's pictures by tier. A draw shows one of its tier's at random.</summary>
public sealed record 抽奖池类(Picture[] 大奖图标, Picture[] S图标, Picture[] A图标, Picture[] B图标, Picture[] C图标);
