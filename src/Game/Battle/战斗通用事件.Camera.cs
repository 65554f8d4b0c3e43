namespace ScrollArena.Game.Battle;

// The camera's size: zooms, close-ups and shakes. Its place is the business of 镜头跟随脚本.
public sealed partial class 战斗通用事件
{
    /// <summary>The camera size that zoom factors multiply, whatever the resting size is.</summary>
    public const float BaseCameraSize = 8;

    const float ReturnSpeed = 100, FreeSlack = 20;

    public float 原始镜头大小 { get; set; } = BaseCameraSize;

    public bool 是否正在抖动 { get; private set; }

    public bool 是否视角缩放 { get; private set; }

    public float 视角缩放倍数 { get; private set; } = 1;

    public float 视角缩放计时 { get; private set; }

    public float 视角缩放速度 { get; private set; } = 10;

    /// <summary>The camera's size as the zoom leaves it, without the pulse of a shake that may be running.</summary>
    public float SteadyCameraSize => 是否正在抖动 ? (是否视角缩放 ? BaseCameraSize : 原始镜头大小) * 视角缩放倍数 : View.Size;

    static Camera View => Camera.Main!;

    public void 视野缩放(float 缩放倍数, float 缩放恢复时间, float 缩放速度 = 10) =>
        (是否视角缩放, 视角缩放倍数, 视角缩放计时, 视角缩放速度) = (true, 缩放倍数, 缩放恢复时间, 缩放速度);

    /// <summary>Moves the camera to a point and zooms, within the camera's usual range.</summary>
    public void 镜头特写(Vector2 位置, float 速度, float 时间, float 缩放倍数, float 缩放速度) => 镜头特写限位(位置, 速度, 时间, 缩放倍数, 缩放速度, 0, 0);

    public void 镜头特写不限位(Vector2 位置, float 速度, float 时间, float 缩放倍数, float 缩放速度) =>
        镜头特写限位(位置, 速度, 时间, 缩放倍数, 缩放速度, FreeSlack, FreeSlack);

    /// <summary>A close-up that may pass the camera's range by so much at the sides and at the bottom.</summary>
    public void 镜头特写限位(Vector2 位置, float 速度, float 时间, float 缩放倍数, float 缩放速度, float 边缘限制, float 底部限制)
    {
        if (Mode.CloseUps == CloseUps.None) return;
        if (Mode.CloseUps == CloseUps.Free) 边缘限制 = 底部限制 = FreeSlack;
        镜头跟随脚本.Instance.镜头特写(位置, 速度, 时间, 边缘限制, 底部限制);
        视野缩放(缩放倍数, 时间, 缩放速度);
    }

    /// <summary>Ends the running close-up and zoom early.</summary>
    public void 镜头恢复() => 视角缩放计时 = 镜头跟随脚本.Instance.镜头特写时间 = 0.01f;

    /// <summary>Shakes the view by one of the words of <see cref="Shakes"/>. Any other word or level does nothing.</summary>
    public void 屏幕抖动(string 抖动类型, int 抖动参数)
    {
        if (是否正在抖动 || !Global.是否屏幕抖动) return;
        if (Shakes.Pulse(抖动类型, 抖动参数) is { } pulse) StartSequence(Pulse(pulse));
        else if (Shakes.Bounce(抖动类型, 抖动参数) is { } bounce) StartSequence(Bounce(bounce));
    }

    IEnumerator<Wait> Pulse((float, float)[] steps)
    {
        float size = 是否视角缩放 ? BaseCameraSize : 原始镜头大小;
        是否正在抖动 = true;
        foreach (var (factor, seconds) in steps)
        {
            View.Size = size * 视角缩放倍数 * factor;
            InSight.Steady();
            if (seconds > 0) yield return Wait.Seconds(seconds);
        }

        是否正在抖动 = false;
        InSight.Steady();
    }

    static IEnumerator<Wait> Bounce((float, float)[] steps)
    {
        foreach (var (rise, seconds) in steps)
        {
            // What was kept in view this step was kept from where the view stood: it is kept again from where the bounce has it.
            View.Node.Y += rise;
            InSight.Again();
            if (seconds > 0) yield return Wait.Seconds(seconds);
        }
    }

    void StepZoom()
    {
        var view = View;
        if (IsDecided)
        {
            view.Size = 原始镜头大小;
            return;
        }

        float delta = Clock.Delta;
        if (是否视角缩放)
        {
            float goal = 视角缩放倍数 * BaseCameraSize;
            if (视角缩放倍数 > 1 || view.Size > goal) view.Size = Toward(view.Size, goal, 视角缩放速度 * delta);
            if ((视角缩放计时 -= delta) > 0) return;
            (是否视角缩放, 视角缩放倍数, 视角缩放计时) = (false, 1, 0);
        }

        if (!是否正在抖动) view.Size = Toward(view.Size, 原始镜头大小, ReturnSpeed * delta);

        static float Toward(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);
    }
}
