using System.Diagnostics;

namespace ScrollArena.Workshop;

static class Faults
{
    /// <summary>An exception in one line, with the nearest places in the project's code that it came through.</summary>
    public static string Describe(Exception fault)
    {
        fault = fault.GetBaseException();
        var places = new StackTrace(fault, fNeedFileInfo: true).GetFrames().Where(frame => frame.GetFileName() is not null).Take(3)
            .Select(frame => $"{Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}");
        return $"{fault.GetType().Name} at {string.Join(" < ", places)}: {fault.Message}";
    }

    public static string Describe(Missing missing) =>
        $"{missing.Kind} \"{missing.Name}\" is missing"
        + (missing.Owner == "" ? "" : " from " + missing.Owner.Replace(Template.CloneSuffix, ""));
}
