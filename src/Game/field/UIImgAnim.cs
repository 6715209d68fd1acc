namespace Dravonel.Game;

/// <summary>A flip-book on a screen image: the frames of one sheet, one every <see cref="tline"/> seconds.</summary>
public sealed class UIImgAnim : Base
{
    public string imgName = "";
    public List<string> imgNames = new();
    public float tline = 0.2f;
    private int idx;
    private Image? img;
    private readonly Dictionary<string, Sprite?> _spt = new(StringComparer.Ordinal);
    private float _tm;

    protected override void Awake() => img = GetComponent<Image>();

    protected override void Update()
    {
        _tm += Time.deltaTime;
        if (!(_tm > tline) || imgNames.Count == 0) return;
        if (idx >= imgNames.Count) idx = 0;
        var key = imgName + "_" + imgNames[idx];
        if (!_spt.TryGetValue(key, out var sprite))
        {
            sprite = LoadSprite(imgName, imgNames[idx]);
            _spt[key] = sprite;
        }
        if (img != null) img.sprite = sprite;
        _tm = 0;
        idx++;
    }

    /// <summary>The frame shown next.</summary>
    public int NextFrame => idx;
}
