/*
 * Resolves a dotted path by reflection to a member and the object that holds it, then gets or sets
 * that member as text. Locate walks the path but leaves the last member unread, so that Read can
 * fetch its value and Write can assign to it. A path that leads nowhere ends in a
 * PlaytestException that says which step failed.
 */
using System.Globalization;
using System.Reflection;
using Veltrane.Services.Settings;

namespace Veltrane.Playtest;

/// <summary>Reads and writes <c>Type.Member[.Member]</c> of the game's singletons and static classes, as text.</summary>
internal static class MemberPath
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.FlattenHierarchy;

    private static readonly Assembly[] Searched =
        [typeof(VeltraneMgr).Assembly, typeof(BuildSettings).Assembly, typeof(World).Assembly];

    public static string Read(string path)
    {
        var (owner, member) = Locate(path);
        return Describe(ValueOf(owner, member));
    }

    public static void Write(string path, string text)
    {
        var (owner, member) = Locate(path);
        // Constants and properties without a setter fall through to the exception, since
        // reflection cannot assign to them.
        if (member is FieldInfo { IsLiteral: false } field)
            field.SetValue(owner, Parse(text, field.FieldType));
        else if (member is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, Parse(text, property.PropertyType));
        else
            throw new PlaytestException($"{path} cannot be written");
    }

    /// <summary>A value as the tool prints it.</summary>
    public static string Describe(object? value) => value switch
    {
        null => "none",
        bool truth => truth ? "true" : "false",
        float number => number.ToText(),
        DateTime date => date.ToString("s", CultureInfo.InvariantCulture),
        string text => text,
        System.Collections.IEnumerable items => string.Join(",", items.Cast<object?>().Select(Describe)),
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// Enums go by name, as ChangeType cannot turn text into one. Numbers use the invariant
    /// culture, so "1.5" means the same on every machine.
    /// </summary>
    private static object Parse(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private static (object? Owner, MemberInfo Member) Locate(string path)
    {
        string[] names = path.Split('.');
        // Only the class's simple name counts, so if two assemblies export the same name, the one
        // listed first in Searched wins.
        var type = Searched.SelectMany(assembly => assembly.GetExportedTypes()).FirstOrDefault(type => type.Name == names[0]);
        if (type is null || names.Length < 2)
            throw new PlaytestException($"{path} names no member of a class");
        var member = MemberOf(type, names[1]);
        // A static member needs no living instance, and reflection takes null as its owner.
        object? owner = IsStatic(member) ? null : InstanceOf(type);
        foreach (string name in names[2..])
        {
            // For Type.A.B, the value of A becomes the owner and B the member. B is looked up on
            // the value's runtime type, so members of a derived class are found too.
            owner = ValueOf(owner, member) ?? throw new PlaytestException($"{member.Name} is empty");
            member = MemberOf(owner.GetType(), name);
        }
        return (owner, member);
    }

    /// <summary>
    /// If Inst exists but holds null, Current is not tried; the search goes on to the components in
    /// the world.
    /// </summary>
    private static object InstanceOf(Type type) =>
        (type.GetProperty("Inst", Any) ?? type.GetProperty("Current", Any))?.GetValue(null)
        ?? World.Current.FindAll<Component>().Find(type.IsInstanceOfType)
        ?? throw new PlaytestException($"there is no {type.Name} now");

    private static MemberInfo MemberOf(Type type, string name) =>
        type.GetMember(name, MemberTypes.Field | MemberTypes.Property, Any).FirstOrDefault()
        ?? throw new PlaytestException($"{type.Name} has no member {name}");

    private static bool IsStatic(MemberInfo member) =>
        member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true };

    private static object? ValueOf(object? owner, MemberInfo member) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
}
