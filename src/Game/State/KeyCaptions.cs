/*
 * Picks the caption from the first switch arm that matches, so single named keys win over the
 * ranges below them. The keypad and arrow arms index a string by the offset from their first key:
 * Keypad0 + 12 gives 小键盘*.
 */
namespace ScrollArena.Game.State;

public static class KeyCaptions
{
    /// <summary>A key's name as the player reads it.</summary>
    public static string Caption(this Key key) => key switch
    {
        Key.None => "无",
        Key.Space => "空格",
        Key.Return => "回车",
        Key.Backspace => "退格",
        Key.Escape => "Esc",
        Key.KeypadEnter => "小键盘回车",
        > Key.Space and < Key.Delete => char.ToUpperInvariant((char)key).ToString(),
        >= Key.Keypad0 and <= Key.KeypadEqual => "小键盘" + "0123456789./*-+ ="[key - Key.Keypad0],
        >= Key.Up and <= Key.Left => "↑↓→←"[key - Key.Up].ToString(),
        _ => key.ToString().Replace("Left", "左").Replace("Right", "右").Replace("Control", "Ctrl"),
    };
}
