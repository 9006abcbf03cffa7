/*
 * Drops ingredients into a pot by simulated drags and checks the splash, the final pose, the miss
 * and the single win. A placed ingredient is final here: it keeps its place although its collider
 * stays on until the level is complete. Sounds are read directly after the release, the pose only
 * after a short wait for the snap to finish.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.XepNoiLau;

[Collection("Engine")]
public class XepNoiLauTests
{
    private static XepNoiLau_Manager Pot() => XepNoiLau_Manager.Ins!;

    [Fact]
    public void APlacedIngredientSplashesTakesItsPlacesAngleAndIgnoresPressesThoughItsColliderIsOn()
    {
        using var f = new LevelFixture(XepNoiLauScene.Name);
        var ingredient = Pot().dragObjectArray[1];
        var (place, angle) = XepNoiLauScene.Places[1];
        // No settling time, so the two sounds are checked while they are still playing.
        SnapSolutions.Carry(f.Driver, ingredient.transform, place, settle: 0);
        // The drop and the splash together.
        Assert.True(Playing(Pot().clipDown));
        Assert.True(Playing(Pot().water));
        f.Driver.Wait(0.4);
        Assert.Same(ingredient.PointSnapArray[1], ingredient.currentPointSnap);
        Assert.Equal(angle, ingredient.transform.eulerAngles.z, 3);
        Assert.Equal(2, ingredient.spriteRenderer!.sortingOrder);
        Assert.Equal(RigidbodyType2D.Kinematic, ingredient._rb!.bodyType);
        Assert.True(ingredient._collider!.enabled);

        // Gives the sounds of the first carry time to end, so a pick sound heard after the next
        // carry could only come from that carry.
        f.Driver.Wait(1.5);
        SnapSolutions.Carry(f.Driver, ingredient.transform, new Vector3(0f, -2.5f, 0f));
        Assert.False(Playing(Pot().clipPick));
        Assert.Same(ingredient.PointSnapArray[1], ingredient.currentPointSnap);
        Assert.Equal(place.x, ingredient.transform.position.x, 3);
        Assert.Equal(angle, ingredient.transform.eulerAngles.z, 3);
    }

    [Fact]
    public void AMissTiltsTheIngredientWithoutASplashAndTheWinRunsOnce()
    {
        using var f = new LevelFixture(XepNoiLauScene.Name);
        var ingredients = Pot().dragObjectArray;
        // Lets go at a point where no place takes the ingredient, so there is no splash and it
        // keeps order 1 instead of the 2 of a placed one.
        SnapSolutions.Carry(f.Driver, ingredients[0].transform, new Vector3(0.3f, -0.9f, 0f), settle: 0);
        Assert.False(Playing(Pot().water));
        f.Driver.Wait(0.4);
        Assert.Null(ingredients[0].currentPointSnap);
        Assert.Equal(1, ingredients[0].spriteRenderer!.sortingOrder);
        Assert.InRange(Math.Abs(SignedAngle(ingredients[0].transform)), 9.99f, 20.01f);

        // The solution starts with ingredient 0 lying tilted where it missed, which shows that a
        // miss can still be picked up and placed.
        new XepNoiLauSolution().Solve(f.Driver);
        Assert.All(ingredients, i => Assert.False(i._collider!.enabled));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }
}
