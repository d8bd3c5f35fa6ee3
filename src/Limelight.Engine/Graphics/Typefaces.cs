using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Limelight.Engine.Graphics;

/// <summary>The one typeface, in the weights that are used.</summary>
public static class Typefaces
{
    public static readonly SKTypeface Medium = Read("Medium"), Bold = Read("Bold");

    // The font package is an assembly with one embedded resource: an index of (path, offset, size), then the files.
    static SKTypeface Read(string weight)
    {
        using var package = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Inter.fonts")));
        int resources = package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var blob = package.GetSectionData(resources).GetReader();
        blob.ReadInt32();
        int filesStart = 2 * sizeof(int) + blob.ReadInt32();

        using var index = new BinaryReader(new MemoryStream(blob.ReadBytes(filesStart - blob.Offset)));
        index.ReadInt32();
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf") continue;
            blob.Offset = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(blob.ReadBytes(size)));
        }
        throw new FileNotFoundException($"The font package has no {weight} weight.");
    }
}
