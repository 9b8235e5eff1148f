global using System.Collections;
global using System.Numerics;
global using GameFrameWork;
global using Tessavolant.Engine;
global using Tessavolant.Net;
global using Tessavolant.Protocol;
global using Tessavolant.Tables;
global using Tessavolant.UI;
