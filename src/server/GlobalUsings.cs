global using Google.Protobuf;
global using Tessavolant.Protocol;
global using Tessavolant.Tables;
global using static Tessavolant.Server.Refusal;
