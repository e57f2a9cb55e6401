/*
 * Runs a frame in a fixed order: cameras are sorted by depth, those with a render target are
 * drawn, then those for the screen share one scene sheet, which the finish pass carries to the
 * output. The targets come first so that the scene can show them as textures. The interface goes
 * last, straight onto the output, which the step before leaves bound. Without a main camera the
 * output is merely cleared to black.
 */
namespace Coachline.Desktop.Graphics;

/// <summary>Draws a whole frame: the render targets, the scene, its finish and the interface.</summary>
internal sealed class FramePainter
{
    private readonly Gpu gpu;
    private readonly CameraPass cameraPass;
    private readonly FinishPass finishPass;
    private readonly InterfacePass interfacePass;
    private readonly DrawList drawList = new();
    private readonly List<Camera> cameras = [];
    private Sheet? scene;

    public FramePainter(GL gl)
    {
        gpu = new Gpu(gl);
        cameraPass = new CameraPass(gpu);
        finishPass = new FinishPass(gpu);
        interfacePass = new InterfacePass(gpu);
    }

    public FrameCost Cost => gpu.Cost;

    /// <param name="output">A framebuffer of the screen's size; 0 is the window.</param>
    /// <param name="isStill">Draws every render target, whether it is its turn or not, and prepares nothing for later frames.</param>
    public void Draw(uint output, bool isStill = false)
    {
        gpu.BeginFrame();
        SortCameras();
        cameraPass.Rehearses = !isStill;
        DrawTargets(refreshAll: isStill);

        if (Camera.Main is { } main)
        {
            // Drawn before the next line asks for DrewGlow, which DrawScene resets and its cameras
            // may set.
            var drawn = DrawScene();
            finishPass.Draw(drawn, output, bloom: cameraPass.Surfaces.DrewGlow && WantsBloom(main));
        }
        else
        {
            ShowNothing(output);
        }

        drawList.Clear();
        InterfaceSystem.Paint(drawList);
        interfacePass.Draw(drawList);
    }

    // By day a glow hardly shows, and the time is needed for shadows.
    private static bool WantsBloom(Camera camera) =>
        Quality.Current.Bloom && SkyDome.Instance is not { IsDay: true }
            && camera.Get<CameraEffects>() is null or { Enabled: true, Bloom: true };

    /// <summary>
    /// An insertion sort that keeps cameras of equal depth in the order of Camera.All: depths 1, 0,
    /// 1 become 0, 1, 1 with the two ones unswapped.
    /// </summary>
    private void SortCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            cameras.Insert(place, Camera.All[i]);
        }
    }

    private void DrawTargets(bool refreshAll)
    {
        // Counts on from the frame number by one per target camera, which spreads the work: of two
        // cameras with an interval of 2, the first is due in frame 10 and the second in frame 11.
        int turn = Time.Frame;
        foreach (var camera in cameras)
        {
            if (camera.Target is not { } target)
                continue;

            bool isDue = turn++ % Math.Max(camera.RefreshInterval, 1) == 0;
            // A target without a sheet is drawn out of turn, as there is no earlier picture to
            // show.
            if (isDue || refreshAll || gpu.Targets.Find(target) is null)
                cameraPass.Draw(camera, gpu.Targets[target]);
        }
    }

    private Sheet DrawScene()
    {
        int height = Math.Min(Screen.Height, Quality.Current.MostLines);
        // With 720 lines at most, a screen of 1920 by 1080 gives 1920 * 720 / 1080 = 1280 columns.
        // Without a cut the size equals the screen's exactly, which FinishPass checks to choose
        // its filter.
        int width = Math.Max(Screen.Width * height / Screen.Height, 1);
        var sheet = Sheet.Begin(gpu.Gl, ref scene, SheetKind.Scene, width, height, Quality.Current.Samples);

        // A camera that starts the picture afresh hides all before it.
        cameraPass.Surfaces.DrewGlow = false;
        int first = cameras.FindLastIndex(static camera => camera.Target is null && camera.StartsPicture);
        // No camera will start afresh, so the last frame's picture has to be wiped here.
        if (first < 0)
            ClearToBlack();
        for (int i = Math.Max(first, 0); i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
                cameraPass.Draw(cameras[i], sheet);
        }

        return sheet;
    }

    private void ShowNothing(uint output)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gpu.Gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        ClearToBlack();
    }

    /// <summary>
    /// Clears whichever framebuffer is bound, so the callers bind theirs first.
    /// </summary>
    private void ClearToBlack()
    {
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
