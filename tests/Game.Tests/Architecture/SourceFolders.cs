using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Coachline.Game.Tests.Architecture;

/// <summary>
/// The folder of the rules that each type was written in, as the assembly's debug symbols recall it. The folder, not the namespace,
/// says which subsystem a type belongs to, as a few types keep the namespace that their saved data names.
/// </summary>
public sealed class SourceFolders
{
    /// <summary>Recorded for a type that has no method with a line of code, such as an enumeration or an interface.</summary>
    private static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly MetadataReader symbols;
    private readonly Dictionary<int, string> folderByTypeRow = [];

    public SourceFolders(Assembly assembly)
    {
        var path = Path.ChangeExtension(assembly.Location, ".pdb");
        symbols = MetadataReaderProvider.FromPortablePdbImage(ImmutableArray.Create(File.ReadAllBytes(path))).GetMetadataReader();
        foreach (var handle in symbols.CustomDebugInformation)
        {
            var information = symbols.GetCustomDebugInformation(handle);
            if (information.Parent.Kind != HandleKind.TypeDefinition || symbols.GetGuid(information.Kind) != TypeDocuments)
                continue;
            var blob = symbols.GetBlobReader(information.Value);
            if (FolderOf(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger())) is { } folder)
                folderByTypeRow[MetadataTokens.GetRowNumber((TypeDefinitionHandle)information.Parent)] = folder;
        }
    }

    /// <summary>The first folder under the project, such as "drive", or null for a type that the compiler made up on its own.</summary>
    public string? Of(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        if (folderByTypeRow.TryGetValue(MetadataTokens.GetRowNumber(MetadataTokens.EntityHandle(type.MetadataToken)), out var folder))
            return folder;

        var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        return methods.Select(DocumentOf).Where(document => !document.IsNil).Select(FolderOf).FirstOrDefault(found => found is not null);
    }

    private DocumentHandle DocumentOf(MethodBase method)
    {
        var row = MetadataTokens.GetRowNumber(MetadataTokens.EntityHandle(method.MetadataToken));
        var information = symbols.GetMethodDebugInformation(MetadataTokens.MethodDebugInformationHandle(row));
        if (!information.Document.IsNil)
            return information.Document;
        if (information.SequencePointsBlob.IsNil)
            return default;
        return information.GetSequencePoints().Select(point => point.Document).FirstOrDefault();
    }

    /// <summary>Null for a file that the build wrote, such as a generated pattern matcher.</summary>
    private string? FolderOf(DocumentHandle handle)
    {
        const string project = "/src/Coachline.Game/";
        var path = symbols.GetString(symbols.GetDocument(handle).Name).Replace('\\', '/');
        int start = path.LastIndexOf(project, StringComparison.Ordinal);
        if (start < 0)
            return null;
        var inside = path[(start + project.Length)..];
        return inside.Contains('/') ? inside[..inside.IndexOf('/')] : "";
    }
}
