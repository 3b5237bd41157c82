namespace Zendrel.Server;

/// <summary>Names the file under <c>Content/Data</c> that holds the rows of this type.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ContentFileAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
