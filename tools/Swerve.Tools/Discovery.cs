namespace Swerve.Tools;

/// <summary>Finds the tool's verbs and shots, so that adding one takes a new class and nothing else.</summary>
public static class Discovery
{
    /// <summary>One instance of every class of the tool that is a <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
