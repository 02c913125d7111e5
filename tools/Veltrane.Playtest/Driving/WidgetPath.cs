using System.Reflection;

namespace Veltrane.Playtest;

/// <summary>
/// Finds a widget by a path such as <c>W_SelectMode/ModeList/#1/btn</c>: a panel's class, then the names of fields that bind
/// widgets, or <c>#n</c> for the n-th active child. Outside panels, any component's class or object's name serves as well.
/// </summary>
internal static class WidgetPath
{
    /// <summary>The widget, or null while it, or something on the way to it, does not exist.</summary>
    public static Entity? Find(string path)
    {
        string[] steps = path.Split('/');
        var reached = Root(steps[0]);
        foreach (string step in steps[1..])
            reached = reached is null ? null : Follow(reached, step);
        return reached;
    }

    private static Entity? Root(string name)
    {
        if (Assets.Load<Template>("UI/" + name) is not null)
            return UIMgr.GetPanel(name)?.Entity;
        var found = World.Current.FindAll<Component>(includeHidden: true)
            .Where(component => component.GetType().Name == name || component.Entity.Name == name)
            .Select(component => component.Entity);
        return found.OrderByDescending(entity => entity.ActiveInScene).FirstOrDefault();
    }

    private static Entity? Follow(Entity from, string step)
    {
        if (step.StartsWith('#') && int.TryParse(step[1..], out int index))
            return from.Children.Where(child => child.Active).ElementAtOrDefault(index);
        foreach (var component in from.Components)
        {
            var field = component.GetType().GetField(step, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            if (field?.FieldType.IsAssignableTo(typeof(SceneItem)) == true)
                return (field.GetValue(component) is var bound && bound is Component part ? part.Entity : bound as Entity)
                    .OrNull();
        }
        return from.FindChild(step) ?? throw new PlaytestException($"{from.Name} has no widget {step}");
    }
}
