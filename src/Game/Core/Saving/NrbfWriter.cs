using System.Formats.Nrbf;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Ardentine.Core;

/// <summary>A member of a class. Its value is a number, a flag, a text, an <see cref="NrbfObject"/> or null.</summary>
internal readonly record struct NrbfMember(string Name, NrbfType Type, object? Value);

/// <summary>Something that the stream refers to by its id.</summary>
internal abstract class NrbfObject;

internal sealed class NrbfClass(string name, params NrbfMember[] members) : NrbfObject
{
    public string Name => name;

    public NrbfMember[] Members => members;
}

internal sealed class NrbfStructArray(NrbfType element, NrbfClass[] items) : NrbfObject
{
    public NrbfType Element => element;

    public NrbfClass[] Items => items;
}

internal sealed class NrbfNumberArray(int[] items) : NrbfObject
{
    public int[] Items => items;
}

/// <summary>Writes a graph of objects as an MS-NRBF stream, in the order in which they are first referred to.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly Dictionary<NrbfObject, int> _ids = [];
    private readonly Dictionary<string, int> _describedClasses = [];
    private readonly Queue<NrbfObject> _waiting = new();
    private NrbfObject? _lastLookedUp;
    private int _nextId = LibraryId + 1;

    /// <summary>Writes a whole stream. Only the root's class belongs to the named library.</summary>
    public void Write(NrbfClass root, string library)
    {
        Begin(SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(BinaryLibrary, LibraryId);
        output.Write(library);
        WriteClass(root, RootId);
        while (_waiting.TryDequeue(out var next))
            WriteObject(next, _ids[next]);
        Begin(MessageEnd);
    }

    private void WriteObject(NrbfObject value, int id)
    {
        switch (value)
        {
            case NrbfClass instance:
                WriteClass(instance, id);
                break;

            case NrbfStructArray array:
                Begin(BinaryArray, id);
                output.Write((byte)0); // Not jagged, not offset.
                WriteNumbers(1, array.Items.Length);
                output.Write((byte)array.Element.Kind);
                WriteTypeDetail(array.Element);
                foreach (var item in array.Items)
                    WriteClass(item, -_nextId++);
                break;

            case NrbfNumberArray array:
                Begin(ArraySinglePrimitive, id, array.Items.Length);
                WriteTypeDetail(NrbfType.Int32);
                WriteNumbers(array.Items);
                break;
        }
    }

    private void WriteClass(NrbfClass instance, int id)
    {
        if (_describedClasses.TryAdd(instance.Name, id))
            Describe(instance, id);
        else
            Begin(ClassWithId, id, _describedClasses[instance.Name]);

        foreach (var member in instance.Members)
            WriteValue(member.Value);
    }

    private void Describe(NrbfClass instance, int id)
    {
        var isRoot = id == RootId;
        Begin(isRoot ? ClassWithMembersAndTypes : SystemClassWithMembersAndTypes, id);
        output.Write(instance.Name);
        output.Write(instance.Members.Length);
        Array.ForEach(instance.Members, member => output.Write(member.Name));
        Array.ForEach(instance.Members, member => output.Write((byte)member.Type.Kind));
        Array.ForEach(instance.Members, member => WriteTypeDetail(member.Type));
        if (isRoot)
            output.Write(LibraryId);
    }

    private void WriteTypeDetail(NrbfType type)
    {
        if (type.Kind == NrbfKind.SystemClass)
            output.Write(type.Name);
        else if (type.Kind != NrbfKind.String)
            output.Write(type.PrimitiveCode);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case int number:
                output.Write(number);
                break;

            case bool flag:
                output.Write(flag);
                break;

            case string text:
                Begin(BinaryObjectString, _nextId++);
                output.Write(text);
                break;

            case NrbfObject reference:
                Begin(MemberReference, LookUp(reference));
                break;

            default:
                Begin(ObjectNull);
                break;
        }
    }

    /// <summary>Every lookup uses an id up, even of a known object, unless it repeats the lookup before it.</summary>
    private int LookUp(NrbfObject value)
    {
        if (value != _lastLookedUp && _ids.TryAdd(value, _nextId++))
            _waiting.Enqueue(value);
        _lastLookedUp = value;
        return _ids[value];
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        WriteNumbers(numbers);
    }

    private void WriteNumbers(params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
            output.Write(number);
    }
}
