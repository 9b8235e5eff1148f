global using Google.Protobuf;
global using Tessavolant.Protocol;
global using static Tessavolant.Server.Refusal;
global using Tessavolant.Tables;
