using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Wendlow.Engine.UI;

/// <summary>Reads font files out of the typeface's package, which the build embeds as it comes.</summary>
public static class FontPack
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontPack).Assembly.GetManifestResourceStream("Fonts/Inter")!);
        MetadataReader metadata = package.GetMetadataReader();
        ManifestResource archive = metadata.GetManifestResource(metadata.ManifestResources.Single());
        int start = package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress + (int)archive.Offset + sizeof(int);

        // The archive: index length, version, count, then (path, offset, size) rows; offsets count from the index's end.
        BlobReader reader = package.GetSectionData(start).GetReader();
        int filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (int rows = reader.ReadInt32(); rows > 0; rows--)
        {
            string path = reader.ReadUTF8(reader.ReadByte());
            int offset = reader.ReadInt32();
            int size = reader.ReadInt32();
            if (Path.GetFileName(path) != fileName)
                continue;
            reader.Offset = filesStart + offset;
            return reader.ReadBytes(size);
        }

        throw new FileNotFoundException("The typeface's package lacks a font.", fileName);
    }
}
