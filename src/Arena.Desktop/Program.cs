Console.WriteLine("Ozzarn Arena");
