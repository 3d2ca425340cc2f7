/// <summary>Shows a row of sprites on the image of its object, one after another.</summary>
public sealed class ImageAnimation : SceneComponent
{
    public Sprite[] sprites = [];

    /// <summary>How many fixed steps each sprite stays.</summary>
    public int spritePerFrame = 6;
    public bool loop = true;

    UiImage myImage = null!;
    int index;
    int frame;

    protected override void OnCreated() => myImage = Object.Require<UiImage>();

    protected override void OnFixedStep()
    {
        if (index >= sprites.Length || ++frame < spritePerFrame)
            return;
        myImage.Sprite = sprites[index++];
        frame = 0;
        if (loop)
            index %= sprites.Length;
    }
}

/// <summary>Scrolls the material of the image on its object.</summary>
public sealed class ImageMaterialScroller : SceneComponent
{
    public Vector2 speed;

    Vector2 currentScroll;
    Material material = null!;

    protected override void OnStart() => material = Object.Require<UiImage>().Material;

    protected override void OnUpdate() => material.TextureOffset = currentScroll += speed * Time.DeltaTime;
}

/// <summary>Scrolls a raw image with game time.</summary>
public sealed class RawImageScroller : SceneComponent
{
    public UiRawImage rawImage = null!;
    public Vector2 scrollRate;

    protected override void OnUpdate() => rawImage.UvRect = new(scrollRate * (float)Time.Elapsed, rawImage.UvRect.Size);
}

/// <summary>A bar or ring that shows progress from 0 to 1.</summary>
public sealed class ProgressDisplay : SceneComponent
{
    public UiImage fillObject = null!;

    public void SetFill(float fillAmount) => fillObject.FillAmount = fillAmount;
}
