using System.Collections;
using Brevanollo.Engine.UI;

/// <summary>The conveyor's picture: its texture scrolls sideways for as long as the belt lives.</summary>
public class XepSushiScroll : MonoBehaviour
{
    public Sprite? _sprite;
    public RawImage? _image;

    /// <summary>Texture widths a second.</summary>
    public float _scrollSpeed;

    private void Start()
    {
        if (_image == null) return;
        if (_sprite != null) _image.texture = _sprite.texture;
        StartCoroutine(IE_Scrolling());
    }

    public IEnumerator IE_Scrolling()
    {
        while (true)
        {
            if (_image != null)
            {
                Rect r = _image.uvRect;
                _image.uvRect = new Rect(r.x + _scrollSpeed * Time.deltaTime, r.y, r.width, r.height);
            }
            yield return null;
        }
    }
}
