using Brevanollo.Engine.Desktop;

namespace Engine.Tests.Art;

public sealed class ArtPreviewTests : IDisposable
{
    readonly ArtTestKit _kit = new();

    public void Dispose() => _kit.Dispose();

    /// <summary>Writes artifacts/art/catalogue.png (every shape, icon and a sample of things) and checks it reads back.</summary>
    [Fact]
    public void PreviewSheetIsWrittenAsAReadablePng()
    {
        var cat = _kit.Installed();
        var names = new List<string>();
        names.AddRange(ArtCatalogue.ShapeKinds.Select(k => "shape:" + k));
        names.AddRange(new[]
        {
            "shape:button?w=360&h=140&fill=#FF9800&pressed=1", "shape:panel?w=600&h=400&fill=#FFFFFF&stroke=#FFB020",
            "shape:outline?w=200&h=200&dash=18&sw=8", "shape:star?points=6&round=6&stroke=#7A4A00",
            "shape:background?w=400&h=400&pattern=dots&from=#FFE0F0&to=#FFC0E0", "shape:background?w=400&h=400&pattern=stripes",
            "shape:rope?w=40&h=400", "shape:bar?value=0.6", "apple|outline?width=6&color=#333333",
            "apple|silhouette?color=#00000088", "shape:star|outline?width=4", "dog|outline?width=5&dash=14&gap=9&color=#1565C0",
            "car|trim|outline?width=4&color=#E53935",
        });
        names.AddRange(ArtCatalogue.IconNames.Select(i => "icon:" + i + "?color=#37474F"));
        names.AddRange(new[] { "icon:sound_on?bg=#FF9800", "icon:lock?bg=#607D8B&bgshape=box" });
        // Takes every ninth thing (indexes 0, 9, 18 and so on) to keep the sheet small.
        names.AddRange(ArtCatalogue.ThingNames.Where((_, i) => i % 9 == 0));
        var items = names.Select(n => (n, cat.Rasterise(n, 140)!)).ToList();
        // The "!" above only quiets the compiler, so this is where a name that gives no picture is
        // caught.
        Assert.All(items, it => Assert.NotNull(it.Item2));
        var sheet = ArtPreview.Sheet(items, cell: 150, columns: 10, fontPath: cat.UiFontPath);
        // The parent of the assets folder is taken as the repository root, so the output lands in
        // the same place whatever the working directory.
        string root = Path.GetDirectoryName(ArtTestKit.AssetsFolder)!;
        string path = Path.Combine(root, "artifacts", "art", "catalogue.png");
        ArtPreview.WritePng(sheet, path);
        var things = new[] { "socket", "socket?style=us", "shelf", "tray", "pillow", "drawer", "block?mark=#FFFFFF", "pipe", "pipe?w=60&h=300", "tap", "blanket", "sticker", "iron", "stamp", "stamp?fill=#F06292", "shape:envelope?w=360&h=240&stripes=1", "foam", "shape:nail", "mole", "mole?ko=1", "shape:plaster", "shape:plaster?back=1" }
            .Select(n => (n, cat.Rasterise(n, 140)!)).ToList();
        ArtPreview.WritePng(ArtPreview.Sheet(things, cell: 150, columns: 7, fontPath: cat.UiFontPath), Path.Combine(root, "artifacts", "art", "drawn-things.png"));
        var bare = _kit.WithoutPackages();
        var standIns = new[] { "apple", "game_controller", "key_7", "x" }.Select(n => (n, bare.Rasterise(n, 140)!)).ToList();
        // The labels use the installed catalogue's font, since the bare one has no font path.
        ArtPreview.WritePng(ArtPreview.Sheet(standIns, cell: 150, columns: 4, fontPath: cat.UiFontPath), Path.Combine(root, "artifacts", "art", "stand-ins.png"));
        // Only the catalogue sheet is read back, and only its first eight bytes, which must be the
        // PNG signature.
        byte[] head = File.ReadAllBytes(path)[..8];
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, head);
    }
}
