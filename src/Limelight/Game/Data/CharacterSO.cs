/// <summary>Who the rivals are, and what they set out to wear.</summary>
public sealed class CharacterSO
{
    const string LineBreak = "\r\n";

    public static readonly string fakeNameDraft1 = string.Join(LineBreak, (string[])
    [
        "Ava", "Poppy", "Juniper", "Marisol", "Zuri", "Keiko", "Anouk", "Priya", "Saoirse", "Noor", "Imani", "Lotte",
        "Paloma", "Wren", "Yara", "Freya", "Mei", "Odile", "Tamsin", "Indira", "Lulu", "Cosima", "Amara", "Sunniva",
        "Bijou", "Calla", "Delphine", "Esme", "Fleur", "Gigi", "Hana", "Ines", "Jolie", "Kaia", "Leilani", "Mirabel",
        "Nadia", "Opal", "Perla", "Quinn", "Rosalind", "Suki", "Thalia", "Uma", "Violetta", "Willa", "Ximena", "Yumi",
        "Zelie", "Velvet Vera", "Sequin Sadie", "Tulle Tilly", "Glitter Greta", "Miss Marzipan", "Peachy Pia",
        "Satin Selma", "Lady Lavender", "Coral Cleo", "Dotty Dahlia", "Bonbon Bea", "Minty Mabel", "Ribbon Romy",
        "Starry Stella", "Honey Hattie", "Lacey Lin", "Frilly Fern", "Pearl Petal", "Cherry Chiara", "Denim Dara",
        "Tartan Tess", "Moonbeam Mina", "Sunny Sol", "Plum Pudding", "Ruffle Ruby", "Chiffon Cora", "Button Belle",
        "Daisy Dazzle", "Twirly Talia", "Jazzy Jun", "Maple Maeve", "Nova Nell", "Olive Oriana", "Pixel Pippa",
        "Rainbow Rani", "Sherbet Shay", "Toffee Tia", "Vanilla Viv", "Winter Winnie", "Zigzag Zara", "Apricot Ada",
        "Bluebell Bo", "Cocoa Celeste", "Dewdrop Dina", "Ember Elodie", "Fable Faye", "Ginger Gala", "Hazel Harmony",
        "Ivory Isadora",
    ]);

    public readonly List<string> fakeName = [];

    /// <summary>The outfit plans: the slots to fill, in the order of their keys.</summary>
    public required List<DictionaryLite<ItemType, int>> botForm;

    /// <summary>By the stars that earn them.</summary>
    public required DictionaryLite<int, string> title;

    public CharacterSO() => LoadFakeName();

    public void LoadFakeName()
    {
        fakeName.Clear();
        fakeName.AddRange(fakeNameDraft1.Split(LineBreak));
    }
}
