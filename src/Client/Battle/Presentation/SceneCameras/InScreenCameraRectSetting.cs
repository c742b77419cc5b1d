/*
 * Sets a camera's rectangle either from size, alignment and offset, or from two UI nodes projected
 * through the UI camera. OnStart looks that UI camera up once and applies the rectangle. OnUpdate
 * applies it again each frame while update is set and the UI camera exists, so a change of
 * resolution or layout is followed.
 */
namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Confines a camera to a rectangle of the screen, given in figures or by two corners on the UI.</summary>
public sealed class InScreenCameraRectSetting : Component
{
    public enum HorizontalAlignType
    {
        left,
        center,
        right,
    }

    public enum VerticalAlignType
    {
        top,
        middle,
        bottom,
    }

    public enum DimensionType
    {
        pixel,
        screen_percent,
    }

    public enum CameraSettingType
    {
        Maunal,
        Auto,
    }

    private const float Percent = 0.01f;

    public HorizontalAlignType horizontalAlignType;
    public VerticalAlignType verticalAlignType;
    public DimensionType dimensionsIn;
    public float width,
        height;

    /// <summary>Always in percent of the screen.</summary>
    public float xOffset,
        yOffset;
    public Node? leftBottomPoint,
        rightTopPoint;
    public CameraSettingType cameraSettingType;
    public bool update = true;
    public Camera inScreenCamera = null!;

    private Camera? standardCamera;

    protected override void OnStart()
    {
        // Reduces the resolution to its ratio, for the log only: 1920 by 1080 has the divisor 120
        // and logs 16 and 9.
        var divisor = (int)BigInteger.GreatestCommonDivisor(Screen.Width, Screen.Height);
        Log.Info(
            $"가로 : {Screen.Width / divisor}({Screen.Width}) , 세로 : {Screen.Height / divisor}({Screen.Height})"
        );
        standardCamera = SystemCameraGroup.Current.OrNull()?.getCamera(SystemCameraType.UICamera);
        Apply();
    }

    protected override void OnUpdate()
    {
        if (update && standardCamera.Exists())
            Apply();
    }

    /// <summary>
    /// With corners, a missing UI camera or node leaves the last rectangle in place.
    /// </summary>
    private void Apply()
    {
        if (cameraSettingType == CameraSettingType.Maunal)
            ApplyFigures();
        else if (standardCamera.Exists() && leftBottomPoint.Exists() && rightTopPoint.Exists())
            ApplyCorners(
                standardCamera.WorldToScreen(leftBottomPoint.Position),
                standardCamera.WorldToScreen(rightTopPoint.Position)
            );
    }

    /// <summary>
    /// Viewport takes shares of the screen, hence the divisions: corners at x 480 and 1440 on a
    /// 1920 wide screen give x 0.25 and width 0.5.
    /// </summary>
    private void ApplyCorners(Vector3 low, Vector3 high) =>
        inScreenCamera.Viewport = new Rect(
            low.X / Screen.Width,
            low.Y / Screen.Height,
            (high.X - low.X) / Screen.Width,
            (high.Y - low.Y) / Screen.Height
        );

    private void ApplyFigures()
    {
        var inPercent = dimensionsIn == DimensionType.screen_percent;
        var widthSize = inPercent ? MathF.Round(width * Percent * Screen.Width) : width;
        var heightSize = inPercent ? MathF.Round(height * Percent * Screen.Height) : height;
        var (shiftX, shiftY) = (xOffset * Percent * Screen.Width, yOffset * Percent * Screen.Height);

        // A positive offset moves the rectangle inwards from either edge, but leftwards from the
        // centre. On a 1920 wide screen, a width of 960 and a shift of 192 give 192 for left, 288
        // for center and 768 for right.
        var xPosition = horizontalAlignType switch
        {
            HorizontalAlignType.left => shiftX,
            HorizontalAlignType.center => (Screen.Width - widthSize) / 2 - shiftX,
            _ => Screen.Width - widthSize - shiftX,
        };
        // y counts from the bottom of the screen, so a positive offset raises a bottom rectangle
        // but lowers a middle or top one.
        var yPosition = verticalAlignType switch
        {
            VerticalAlignType.bottom => shiftY,
            VerticalAlignType.middle => (Screen.Height - heightSize) / 2 - shiftY,
            _ => Screen.Height - heightSize - shiftY,
        };
        inScreenCamera.PixelRect = new Rect(MathF.Round(xPosition), MathF.Round(yPosition), widthSize, heightSize);
    }
}
