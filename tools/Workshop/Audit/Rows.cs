using System.Collections;
using System.Reflection;

namespace ScrollArena.Workshop;

/// <summary>The rows of the box tables, known by the names that they are written under.</summary>
static class Rows
{
    static readonly Lazy<Dictionary<命中框参数, string>> Names = new(ReadNames);

    /// <summary>The table's name of a row, such as "Gostavel.爪击"; none for a row that a script made as it went.</summary>
    public static string? NameOf(命中框参数 row) => Names.Value.GetValueOrDefault(row);

    /// <summary>
    /// Whether a row may deal no damage: a grab, a detector that only tells its script who is there, or a pull. Anything else with
    /// no damage is a slip, unless the notes say otherwise.
    /// </summary>
    public static bool MayBeHarmless(命中框参数 row) => row is not 攻击框参数 strike
        || Reactions(strike).All(reaction => reaction.效果 is "检测" or "纯吸附" or "暂无") || strike.吸附.效果 != "暂无";

    /// <summary>Whether a row deals its damage to what it touches: a grab, or a strike with damage and more than detection or a pull.</summary>
    public static bool CanDeal(命中框参数 row) => row.攻击伤害 > 0
        && (row is not 攻击框参数 strike || Reactions(strike).Any(reaction => reaction.效果 is not ("检测" or "纯吸附" or "暂无")));

    static IEnumerable<Reaction> Reactions(攻击框参数 strike) => [strike.对站立, strike.对浮空, strike.对躺地, strike.对抓取];

    static Dictionary<命中框参数, string> ReadNames()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var names = new Dictionary<命中框参数, string>(ReferenceEqualityComparer.Instance);
        var game = typeof(命中框参数).Assembly;
        var tables = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == game || assembly.GetReferencedAssemblies().Any(name => name.FullName == game.FullName));
        foreach (var type in tables.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
            foreach (var field in type.GetFields(Static).Where(field => !field.IsLiteral && HoldsRows(field.FieldType)))
            {
                object? value;
                try
                {
                    value = field.GetValue(null);
                }
                catch (TargetInvocationException)
                {
                    continue;
                }

                string name = $"{type.Name}.{(field.Name is ['<', .. var property] ? property[..property.IndexOf('>')] : field.Name)}";
                foreach (var (row, path) in RowsIn(value, name)) names.TryAdd(row, path);
            }

        return names;
    }

    static bool HoldsRows(Type type) => typeof(命中框参数).IsAssignableFrom(type) || typeof(IEnumerable<命中框参数>).IsAssignableFrom(type)
        || (type.Assembly == typeof(命中框参数).Assembly && !type.IsEnum
            && type.GetProperties().Any(property => typeof(命中框参数).IsAssignableFrom(property.PropertyType)));

    static IEnumerable<(命中框参数, string)> RowsIn(object? value, string name)
    {
        switch (value)
        {
            case 命中框参数 row:
                yield return (row, name);
                break;
            case IEnumerable many and not string:
                foreach (var (i, item) in many.Cast<object?>().Index())
                    if (item is 命中框参数 row) yield return (row, $"{name}[{i}]");
                break;
            case not null when value.GetType().Assembly == typeof(命中框参数).Assembly:
                foreach (var property in value.GetType().GetProperties().Where(property => typeof(命中框参数).IsAssignableFrom(property.PropertyType)))
                    if (property.GetIndexParameters().Length == 0 && property.GetValue(value) is 命中框参数 row) yield return (row, $"{name}.{property.Name}");
                break;
        }
    }
}
