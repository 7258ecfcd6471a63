namespace Hearthline.Tools;

/// <summary>
/// Marks a static method that sets up one picture. It returns a <see cref="Harness"/>, whose screen is then drawn,
/// or a finished image such as a <see cref="ModelSheet"/>. The arguments after the name are passed to it.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ShotAttribute(string name, params object[] arguments) : Attribute
{
    public string Name { get; } = name;
    public object[] Arguments { get; } = arguments;
}
