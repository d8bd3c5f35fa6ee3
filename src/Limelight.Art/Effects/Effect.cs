namespace Limelight.Art.Effects;

/// <summary>One kind of particle in an effect.</summary>
public sealed record Spray(Texture Picture, Emission Emission);

/// <summary>Sprays that play together.</summary>
public record Effect(string Name, params Spray[] Sprays)
{
    /// <summary>A new node, hanging from nothing, whose own particle system plays the whole effect.</summary>
    public Node Build()
    {
        var root = new Node(Name);
        foreach (var spray in Sprays)
        {
            var node = root.Components.Count == 0 ? root : root.Child(spray.Picture.Name);
            node.Add(new ParticleSystem
            {
                emission = spray.Emission,
                Materials = [new() { Texture = spray.Picture, Blend = Blend.Alpha, Unlit = true }],
            });
        }
        return root;
    }
}

/// <summary>An effect that a doll can wear, and its picture for the shop.</summary>
public sealed record WornEffect(string Name, Painting Thumbnail, params Spray[] Sprays) : Effect(Name, Sprays);
