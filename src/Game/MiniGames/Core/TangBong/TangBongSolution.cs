/// <summary>
/// After the rating prompt: takes the mallet by its head, slips it under the volleyball through the grass, lifts
/// the ball and keeps the head under it until a bounce reaches the star, then holds on. The wrong move knocks a ball from the side
/// once and puts the mallet down.
/// </summary>
public sealed class TangBongSolution : LevelSolution<TangBongScene>
{
    /// <summary>Height of the head while juggling.</summary>
    internal const float JuggleHeight = -3.0f;

    /// <summary>Height under the grass where the head passes below a lying ball.</summary>
    internal const float UnderGround = -4.5f;

    public override void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var mallet = Object.FindObjectOfType<Bua>();
        var ball = Ball("volleyball");
        Grab(driver, mallet);
        driver.DragTo(new Vector3(mallet.transform.position.x, UnderGround, 0f), 10);
        driver.DragTo(new Vector3(ball.transform.position.x, UnderGround, 0f), 15);
        Juggle(driver, mallet, ball, 15);
        // Held on, so the star shows above the mallet while the ball settles in the basket.
        driver.Wait(0.7);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var mallet = Object.FindObjectOfType<Bua>();
        var ball = Ball("basketball");
        Grab(driver, mallet);
        Vector3 b = ball.transform.position;
        driver.DragTo(new Vector3(b.x - 1.2f, b.y, 0f), 10);
        driver.DragTo(new Vector3(b.x + 0.2f, b.y, 0f), 6);
        driver.DragTo(new Vector3(-1.5f, 0f, 0f), 20);
        driver.Release();
        driver.Wait(1);
    }

    internal static Rigidbody2D Ball(string art) => GameObject.Find("Ball_" + art).GetComponent<Rigidbody2D>();

    /// <summary>Presses the mallet at the middle of its head, so it follows the pointer with no offset.</summary>
    internal static void Grab(ILevelDriver driver, Bua mallet)
    {
        Vector3 head = mallet.transform.position;
        driver.Press(new Vector3(head.x, head.y, 0f));
    }

    /// <summary>Keeps the head under the ball at the juggling height, rising to it gently, until the level is won.</summary>
    internal static void Juggle(ILevelDriver driver, Bua mallet, Rigidbody2D ball, double seconds)
    {
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames && !mallet.isWin; i++)
        {
            float y = Mathf.MoveTowards(mallet.transform.position.y, JuggleHeight, 0.12f);
            driver.DragTo(new Vector3(Mathf.Clamp(ball.position.x, -2.2f, 2.2f), y, 0f), 1);
        }
    }
}
