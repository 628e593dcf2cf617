namespace Ardentine.Core;

/// <summary>The kinds of member that MS-NRBF tells apart, with their codes.</summary>
internal enum NrbfKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    PrimitiveArray = 7,
}

/// <summary>A type as an MS-NRBF stream names it.</summary>
internal sealed record NrbfType(NrbfKind Kind, string Name, byte PrimitiveCode = 0)
{
    private const string Collections = "System.Collections.Generic";
    private const string Library = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static NrbfType Boolean { get; } = new(NrbfKind.Primitive, "System.Boolean", 1);

    public static NrbfType Int32 { get; } = new(NrbfKind.Primitive, "System.Int32", 8);

    public static NrbfType Int32Array { get; } = new(NrbfKind.PrimitiveArray, "System.Int32[]", 8);

    public static NrbfType String { get; } = new(NrbfKind.String, "System.String");

    public static NrbfType Int32List { get; } = Generic("List", Int32);

    public static NrbfType Int32Comparer { get; } = Generic("GenericEqualityComparer", Int32);

    public static NrbfType StringComparer { get; } = new(NrbfKind.SystemClass, $"{Collections}.InternalStringComparer");

    public static NrbfType Dictionary(NrbfType key, NrbfType value) => Generic("Dictionary", key, value);

    public static NrbfType Pair(NrbfType key, NrbfType value) => Generic("KeyValuePair", key, value);

    public NrbfType ToArray() => new(NrbfKind.SystemClass, $"{Name}[]");

    private static NrbfType Generic(string name, params NrbfType[] arguments) => new(
        NrbfKind.SystemClass,
        $"{Collections}.{name}`{arguments.Length}[{string.Join(',', arguments.Select(type => $"[{type.Name}, {Library}]"))}]");
}
