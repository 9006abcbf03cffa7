/*
 * Builds the level generator of minigame 7 on a bare headless host, with two template objects and
 * three sprites made in code instead of a loaded scene. The test calls Setup and checks the zones
 * and items it leaves in the generator's two lists. It then runs RandomPos on the same generator,
 * so the second half relies on the items that Setup made.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Levels;

namespace Game.Tests.MiniGames.Minigame07;

[Collection("Engine")]
public class MG07_AutoSetupTests
{
    [Fact]
    public void SetupMakesOneSilhouetteAndOneItemPerSpriteAndRandomPosScattersTheItems()
    {
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false });
        var stage = new GameObject("Stage");
        var generatorObject = new GameObject("Generator");
        // The zones and items are expected under Stage below, so Setup has to place them beside
        // the generator and not beneath it.
        generatorObject.transform.SetParent(stage.transform, false);
        var generator = generatorObject.AddComponent<MG07_AutoSetup>();

        var zoneTemplate = SceneKit.SpriteObject("zone", "apple", Vector3.zero, 1f);
        zoneTemplate.AddComponent<BoxCollider2D>();
        generator.dropzonePrb = zoneTemplate.AddComponent<MG07_DropZone>();
        // The templates are switched off, yet what Setup makes from them must be active.
        zoneTemplate.SetActive(false);
        var itemTemplate = SceneKit.SpriteObject("item", "apple", Vector3.zero, 1f);
        itemTemplate.AddComponent<BoxCollider2D>();
        generator.DragableItemPrb = itemTemplate.AddComponent<MG07_DraggeableItem>();
        itemTemplate.SetActive(false);
        foreach (var art in new[] { "sun", "cloud", "tree" }) generator.listSpr.Add(SceneKit.SpriteOf(art, 1.2f));

        generator.Setup();

        Assert.Equal(new[] { "Dropzone_0", "Dropzone_1", "Dropzone_2" }, generator.listDrops.Select(z => z.name));
        Assert.Equal(new[] { "Drag_0", "Drag_1", "Drag_2" }, generator.listItem.Select(i => i.name));
        for (int j = 0; j < 3; j++)
        {
            var zone = generator.listDrops[j];
            var item = generator.listItem[j];
            Assert.Equal(j, zone.Type);
            Assert.Equal(j, item.Type);
            Assert.Same(stage.transform, zone.transform.parent);
            Assert.Same(stage.transform, item.transform.parent);
            Assert.True(zone.gameObject.activeSelf && item.gameObject.activeSelf);
            Assert.Same(generator.listSpr[j], item.GetComponent<SpriteRenderer>().sprite);
            Vector3 size = generator.listSpr[j].bounds.size;
            Assert.Equal(size.x, zone.GetComponent<BoxCollider2D>().size.x, 3);
        }

        host.RunFrame();
        generator.randomPosRange = new Vector2(2f, 1f);
        generator.RandomPos();
        foreach (var item in generator.listItem)
        {
            Vector3 p = item.transform.position;
            Assert.InRange(p.x, -2f, 2f);
            Assert.InRange(p.y, -1f, 1f);
            float tilt = item.transform.eulerAngles.z;
            // eulerAngles reports angles from 0 to 360, so a tilt to the other side wraps: -10
            // degrees reads as 350. Hence two ranges and not one.
            Assert.True(tilt <= 14f || tilt >= 345f, $"tilt {tilt}");
        }
    }
}
