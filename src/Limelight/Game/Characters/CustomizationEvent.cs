namespace Limelight.Game.Characters;

public enum CustomizationEventType { Model, Effect }

/// <summary>
/// A model asks for her outfit or her effect: any for <paramref name="character"/>, or else the player's saved one.
/// </summary>
public record struct CustomizationEvent(CustomizationEventType EventType, bool random, Character? character)
{
    public static void OnLoadModel(bool random, Character? character) =>
        EventBus.Post(new CustomizationEvent(CustomizationEventType.Model, random, character));

    public static void OnLoadEffect(bool random, Character? character) =>
        EventBus.Post(new CustomizationEvent(CustomizationEventType.Effect, random, character));
}
