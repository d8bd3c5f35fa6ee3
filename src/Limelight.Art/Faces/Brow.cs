using Limelight.Art.Pictures;

namespace Limelight.Art.Faces;

/// <summary>The lines that an eyebrow can follow, from the nose outwards.</summary>
static class Brow
{
    public static readonly Color Color = Color.Hex("#280F16F2");

    public static readonly Shape
        Soft = "M48 233C78 214 122 210 158 234",
        Arched = "M46 230C72 214 104 205 126 210Q146 216 160 236",
        High = "M48 222C76 198 122 196 156 224",
        Straight = "M46 234C84 224 124 220 160 234",
        Bold = "M44 241C72 226 104 216 128 218Q148 221 162 235",
        Wistful = "M46 222C76 212 122 214 158 240";
}
