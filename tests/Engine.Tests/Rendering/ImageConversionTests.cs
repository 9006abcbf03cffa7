namespace Engine.Tests.Rendering;

public class ImageConversionTests
{
    // 3 x 2 pictures written by another encoder: top row red, green, blue; bottom row (10, 20, 30), (200, 100, 50), white.
    private const string Rgba = "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAYAAACddGYaAAAABGdBTUEAALGPC/xhBQAAACBjSFJNAAB6JgAAgIQAAPoAAACA6AAAdTAAAOpgAAA6mAAAF3CculE8AAAABmJLR0QA/wD/AP+gvaeTAAAAB3RJTUUH6gwaCDsp8UzuUgAAACNJREFUCNdj+M/A8J/hP8N/Bob//xm4ROTqT6QY/f////9/AJG4DQ9g24VuAAAAJXRFWHRkYXRlOmNyZWF0ZQAyMDI2LTEyLTI2VDA4OjU5OjQxKzAwOjAwHW+pTQAAACV0RVh0ZGF0ZTptb2RpZnkAMjAyNi0xMi0yNlQwODo1OTo0MSswMDowMGwyEfEAAAAASUVORK5CYII=";
    private const string Rgb = "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAIAAAASFvFNAAAABGdBTUEAALGPC/xhBQAAACBjSFJNAAB6JgAAgIQAAPoAAACA6AAAdTAAAOpgAAA6mAAAF3CculE8AAAABmJLR0QAAAAAAAD5Q7t/AAAAB3RJTUUH6gwaCDsp8UzuUgAAABhJREFUCNdj+M/AwADBLJx8J1KM/v//DwA7Gwd0be/I8gAAACV0RVh0ZGF0ZTpjcmVhdGUAMjAyNi0xMi0yNlQwODo1OTo0MSswMDowMB1vqU0AAAAldEVYdGRhdGU6bW9kaWZ5ADIwMjYtMTItMjZUMDg6NTk6NDErMDA6MDBsMhHxAAAAAElFTkSuQmCC";
    private const string Palette = "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACBAMAAABvWnspAAAABGdBTUEAALGPC/xhBQAAACBjSFJNAAB6JgAAgIQAAPoAAACA6AAAdTAAAOpgAAA6mAAAF3CculE8AAAAElBMVEX/AAAA/wAAAP8KFB7IZDL///8+M/n2AAAAAWJLR0QF+G/pxwAAAAd0SU1FB+oMGgg7KfFM7lIAAAAOSURBVAjXY2BUYDAJAAABQwCmbubCEAAAACV0RVh0ZGF0ZTpjcmVhdGUAMjAyNi0xMi0yNlQwODo1OTo0MSswMDowMB1vqU0AAAAldEVYdGRhdGU6bW9kaWZ5ADIwMjYtMTItMjZUMDg6NTk6NDErMDA6MDBsMhHxAAAAAElFTkSuQmCC";

    [Theory]
    [InlineData(Rgba, 10, 20, 30, 127)]
    [InlineData(Rgb, 4, 9, 14, 255)]
    [InlineData(Palette, 10, 20, 30, 255)]
    public void LoadsPicturesOfOtherEncodersWithTheTopRowLast(string base64, byte r, byte g, byte b, byte a)
    {
        var tex = new Texture2D(8, 8);
        Assert.True(tex.LoadImage(Convert.FromBase64String(base64)));
        Assert.Equal((3, 2), (tex.width, tex.height));
        var px = tex.GetPixels32();
        Assert.Equal(new Color32(r, g, b, a), px[0]);
        Assert.Equal(new Color32(200, 100, 50, 255), px[1]);
        Assert.Equal(new Color32(255, 255, 255, 255), px[2]);
        Assert.Equal(new Color32(255, 0, 0, 255), px[3]);
        Assert.Equal(new Color32(0, 255, 0, 255), px[4]);
        Assert.Equal(new Color32(0, 0, 255, 255), px[5]);
    }

    [Fact]
    public void LoadsTwoBitGreyscale()
    {
        const string grey = "iVBORw0KGgoAAAANSUhEUgAAAAUAAAABAgAAAAB5JSOOAAAABGdBTUEAALGPC/xhBQAAACBjSFJNAAB6JgAAgIQAAPoAAACA6AAAdTAAAOpgAAA6mAAAF3CculE8AAAAAmJLR0QAAzOEcogAAAAHdElNRQfqDBoJACJb7rLVAAAAC0lEQVQI12NgOwAAAM8Ax+u1ISsAAAAldEVYdGRhdGU6Y3JlYXRlADIwMjYtMTItMjZUMDk6MDA6MzQrMDA6MDAVRtH+AAAAJXRFWHRkYXRlOm1vZGlmeQAyMDI2LTEyLTI2VDA5OjAwOjM0KzAwOjAwZBtpQgAAAABJRU5ErkJggg==";
        var tex = new Texture2D(1, 1);
        Assert.True(tex.LoadImage(Convert.FromBase64String(grey)));
        Assert.Equal(new byte[] { 0, 0, 85, 170, 255 }, tex.GetPixels32().Select(c => c.r));
    }

    [Fact]
    public void EncodedPicturesLoadBackExactly()
    {
        var tex = new Texture2D(5, 3);
        var colors = Enumerable.Range(0, 15).Select(i => new Color32((byte)(i * 17), (byte)(255 - i), (byte)(i * 3), (byte)(i * 16))).ToArray();
        tex.SetPixels32(colors);
        tex.Apply();
        byte[] png = tex.EncodeToPNG();
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png.Take(8));

        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(png));
        Assert.Equal((5, 3), (back.width, back.height));
        Assert.Equal(colors, back.GetPixels32());
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 73, 72, 68, 82 })]
    public void DataThatIsNoPictureIsRefused(byte[] data)
    {
        var tex = new Texture2D(2, 2);
        Assert.False(tex.LoadImage(data));
        Assert.Equal((2, 2), (tex.width, tex.height));
    }
}
