using Limelight.Art.Pictures;

namespace Limelight.Art.Faces;

/// <summary>The lines that an eyebrow can follow, from the nose outwards.</summary>
static class Brow
{
    public static readonly Color Color = Color.Hex("#341A1EEE");

    public static readonly Shape
        Soft = "M48 233C78 214 122 210 158 234",
        Arched = "M46 238C78 222 108 208 128 212Q146 217 160 234",
        High = "M48 222C76 198 122 196 156 224",
        Straight = "M46 234C84 224 124 220 160 234",
        Bold = "M44 252C76 238 106 220 130 220Q148 222 162 232",
        Wistful = "M46 218C76 224 120 220 158 244";
}
