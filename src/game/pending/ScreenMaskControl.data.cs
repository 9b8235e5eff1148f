namespace GameFrameWork;

public partial class ScreenMaskControl;
