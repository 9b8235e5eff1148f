namespace Tessavolant.Tables;

/// <summary>A timed activity: its window and where it is advertised.</summary>
public sealed class ActivityRow
{
    public int activityid;
    public int order;
    public string starttime = "";
    public string endtime = "";
    public bool showmain;
    public bool showslide;
    public bool showstartup;
    public bool showtime;

    /// <summary>The panel jump that the activity leads to.</summary>
    public string move = "";
}
