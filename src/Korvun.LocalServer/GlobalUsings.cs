global using Korvun.LocalServer.Core;
global using static Korvun.LocalServer.Core.Refusal;
global using Korvun.LocalServer.Data;
global using Korvun.LocalServer.Rules;
global using Korvun.Model;
global using Korvun.Net;
global using static Korvun.Net.MSG_ERROR;
