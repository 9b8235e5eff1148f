global using System.Collections;
global using System.Numerics;
global using GameFrameWork;
global using Tessavolant.Tables;
