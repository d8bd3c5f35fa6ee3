/*
 * Holds the data that rivals are made from: a pool of names, the outfit plans, and lists of
 * models, effects and titles. The constructor fills the names by splitting the shared draft
 * string, so they are ready as soon as the object exists; the plans and the star titles must be
 * given by whoever creates it.
 */
namespace Limelight.Game.Data;

/// <summary>Who the rivals are, and what they set out to wear.</summary>
public sealed class CharacterSO
{
    const string LineBreak = "\r\n";

    /// <summary>
    /// One string with a name to a line. LoadFakeName splits on the same LineBreak, so the two must
    /// stay in step, or the whole text would come back as a single name.
    /// </summary>
    public static readonly string fakeNameDraft1 = string.Join(LineBreak, (string[])
    [
        "Ava", "Poppy", "Juniper", "Marisol", "Zuri", "Keiko", "Anouk", "Priya", "Saoirse", "Noor", "Imani", "Lotte",
        "Paloma", "Wren", "Yara", "Freya", "Mei", "Odile", "Tamsin", "Indira", "Lulu", "Cosima", "Amara", "Sunniva",
        "Bijou", "Calla", "Delphine", "Esme", "Fleur", "Gigi", "Hana", "Ines", "Jolie", "Kaia", "Leilani", "Mirabel",
        "Nadia", "Opal", "Perla", "Quinn", "Rosalind", "Suki", "Thalia", "Uma", "Violetta", "Willa", "Ximena", "Yumi",
        "Zelie", "Oriana", "Pippa", "Rania", "Shay", "Maeve", "Celeste", "Elodie", "Harmony", "Isadora", "Chiara",
        "Talia", "Winnie", "Romy", "Dahlia", "Selma", "Velvet Vera", "Sequin Sadie", "Tulle Tilly", "Glitter Greta",
        "Miss Marzipan", "Peachy Pia", "Lady Lavender", "Coral Cleo", "Bonbon Bea", "Minty Mabel", "Starry Stella",
        "Honey Hattie", "Lacey Lin", "Frilly Fern", "Pearl Petal", "Denim Dara", "Tartan Tess", "Moonbeam Mina",
        "Sunny Sol", "Plum Pudding", "Ruffle Ruby", "Chiffon Cora", "Button Belle", "Daisy Dazzle", "Jazzy Jun",
        "Nova Nell", "Toffee Tia", "Vanilla Viv", "Zigzag Zara", "Apricot Ada", "Bluebell Bo", "Dewdrop Dina",
        "Fable Faye", "Ginger Gala",
    ]);

    public readonly List<string> fakeName = [];

    /// <summary>The outfit plans: the slots to fill, in the order of their keys.</summary>
    public required List<DictionaryLite<ItemType, int>> botForm;

    public List<CustomizeModelData> customizeModels = [];
    public List<CharacterEffectData> characterEffects = [];

    /// <summary>By the stars that earn them.</summary>
    public required DictionaryLite<int, string> title;

    /// <summary>Titles that come with an effect. Nothing reads them.</summary>
    public DictionaryLite<int, CharacterTitle> charTitle = new();

    public CharacterSO() => LoadFakeName();

    public void LoadFakeName()
    {
        // Emptied first so that loading again does not double the names. The list is refilled in
        // place, so whoever holds it sees the new content.
        fakeName.Clear();
        fakeName.AddRange(fakeNameDraft1.Split(LineBreak));
    }

    public sealed record CharacterTitle(string title, Node eff);
}
