namespace ScrollArena.Game.Combat;

public static class MyTools
{
    // Where the fighter catalogue keeps the units and bosses that modes spawn.
    public const int 六道Lorbastik序号常量 = 3, Rimbastel序号常量 = 42;
    public const int Restalvik序号 = 51, Xostrevil序号 = 52, 武士序号 = 53, 小Mesvarold序号 = 54, 魔像序号 = 55, Ostervald序号 = 56;

    /// <summary>Both ends included.</summary>
    public static int 生成随机数(int i, int j) => Dice.Range(i, j + 1);
}

public static class TimeDelayer
{
    /// <summary>Awaited in an async <see cref="Routine"/>. It runs in real time, through pauses and slow motion.</summary>
    public static Delay TimeDelay(float time) => Clock.Delay(time);
}
