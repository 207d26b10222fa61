namespace TwinTales.Engine;

public static class FrameWorld
{
    extension(DrawList list)
    {
        /// <summary>What the cameras see, drawn before the UI.</summary>
        public WorldFrame World => (WorldFrame)list.Cameras;
    }
}
