global using System.Collections;
global using System.Numerics;
global using DorOdod;
global using DorOdod.Engine;
global using Hovrin;
global using Vornel;
global using DorOdod.Kit;
global using static DorOdod.Kit.Ui;
